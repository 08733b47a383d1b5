/*
 * Runs the raid's menu, where Awake wires each button of the view to a transition, and the close
 * button returns to the previous page. Start takes a longer path: the inherited life check comes
 * first, then StartRaid looks for a playable character and either enters the stage or shows a
 * notice. The transition object and the helper are injected, and must be set before Awake reads
 * them.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.UI.Dialogs;
using static LumoReversi.Progression.RaidBoss.RaidBossEventNavigatorView;

namespace LumoReversi.Progression.RaidBoss;

/// <summary>The front page of a raid.</summary>
public sealed class RaidBossEventNavigatorPresenter : LifeGatedNavigator
{
    private readonly RaidBossEventNavigatorView _view;
    private readonly NoticeDialogPresenter _noticeDialogPresenter = new("key_RaidNoPlayableCharacter");
    private EventNavigatorTransition _eventNavigatorTransition = null!;
    private RaidBossHelper _raidBossHelper = null!;

    public RaidBossEventNavigatorPresenter()
    {
        _view = new RaidBossEventNavigatorView(LifeBar, LifeCost);
        Add(_view, _noticeDialogPresenter.Hidden());
    }

    [Inject]
    public void Constructor(EventNavigatorTransition transition, RaidBossHelper raidBossHelper) =>
        (_eventNavigatorTransition, _raidBossHelper) = (transition, raidBossHelper);

    public bool HasPlayableCharacter() => _raidBossHelper.HasRaidBossPlayableCharacter();

    public void ShowNoticeDialog() => _noticeDialogPresenter.Show();

    protected override void Awake()
    {
        _view[ButtonIndex.Start].OnClick(() => ProceedIfLifeAllows(StartRaid));
        _view[ButtonIndex.Shop].OnClick(_eventNavigatorTransition.TransitionShop);
        _view[ButtonIndex.Equipment].OnClick(_eventNavigatorTransition.TransitionEquipment);
        _view[ButtonIndex.CharacterSelection].OnClick(_eventNavigatorTransition.TransitionRaidBossCharacterSelection);
        _view.CloseButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);
    }

    private void StartRaid()
    {
        // This check can also save: a stored choice that the raid does not admit is replaced by
        // the first playable character, so the stage is entered with an admitted one.
        if (HasPlayableCharacter())
        {
            _eventNavigatorTransition.TransitionDirectStage(this);
        }
        else
        {
            ShowNoticeDialog();
        }
    }
}
