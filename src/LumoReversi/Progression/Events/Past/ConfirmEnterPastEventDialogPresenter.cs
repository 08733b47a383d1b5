/*
 * Shows what entering the past events costs and, on Yes, uses a ticket and opens their list. The
 * list is handed in by the owner of the menus, not created here. PastEventItemUsage supplies the
 * ticket count and does the spending, while this dialog only sets the order of steps.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Past;

/// <summary>Asks before a ticket is spent on the past events.</summary>
public sealed class ConfirmEnterPastEventDialogPresenter : DialogPresenterBase
{
    private readonly ItemConsumeListPresenter _itemConsumeListPresenter = new();
    private readonly ConfirmEnterPastEventDialogView _view;
    private readonly EventSelectionPresenter _pastEventSelectionPresenter;
    private PastEventItemUsage _pastEventItemUsage = null!;

    public ConfirmEnterPastEventDialogPresenter(EventSelectionPresenter pastEventSelectionPresenter)
    {
        _pastEventSelectionPresenter = pastEventSelectionPresenter;
        _view = Add(new ConfirmEnterPastEventDialogView(_itemConsumeListPresenter));
    }

    [Inject]
    public void Construct(PastEventItemUsage pastEventItemUsage) => _pastEventItemUsage = pastEventItemUsage;

    /// <summary>
    /// Text, button state and bill are read again at each opening, since the number of tickets may
    /// have changed in between.
    /// </summary>
    public override void Show()
    {
        base.Show();
        var ticketName = ItemHelper.GetItemName(GameConstants.PastEventItemId);
        _view.MessageText.Value = Translations.Format("key_EnterPastEventMessage", ticketName);
        _view.SetHasTicket(_pastEventItemUsage.HasPastEventEnterItem());
        _itemConsumeListPresenter.Initialize();
    }

    protected override void Awake()
    {
        _view.YesButton.OnClick(SoundConstants.SE_TapStart, Enter);
        _view.NoButton.OnClick(SoundConstants.SEName_Cancel, Hide);
    }

    private void Enter()
    {
        // The ticket is used before the list appears, so its time is already running there. While
        // an earlier ticket still runs, this call takes nothing.
        _pastEventItemUsage.UsePastEventItem();
        Hide();
        // The list takes the place of the dialog behind this one, so that one is passed as the
        // previous dialog, not this question.
        _pastEventSelectionPresenter.ShowAndHidePrevious(PreviousDialog, isPastEventMode: true);
    }
}
