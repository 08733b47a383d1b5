/*
 * Fills the view's cells from the items of the character at the self index when the dialog is
 * shown, and hides it on OK.
 */
using LumoReversi.Match.Characters;
using LumoReversi.UI;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>Lists what the player has picked up in this match.</summary>
public sealed class PlayerGetItemPresenter : DialogPresenterBase
{
    private readonly PlayerGetItemView _view;
    private CharacterManager _characterManager = null!;

    public PlayerGetItemPresenter() => _view = Add(new PlayerGetItemView());

    [Inject]
    public void Construct(CharacterManager characterManager) => _characterManager = characterManager;

    public override void Show()
    {
        base.Show();
        var items = _characterManager.GetCharacter(CharacterManager.SelfCharacterIndex)?.GetItems() ?? [];
        // Zip stops at the shorter side: with two finds four of the six cells stay untouched, and
        // with eight the last two finds are not listed.
        foreach (var (cell, (itemId, count)) in _view.GetItems.Zip(items))
        {
            cell.Initialize(itemId, count);
        }
    }

    protected override void Awake() => _view.OkButton.OnClick(Hide);
}
