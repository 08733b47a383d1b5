/*
 * Pairs the view's two cells with the characters of the same index and fills them when the dialog
 * is shown; the OK button hides it again.
 */
using LumoReversi.Match.Characters;
using LumoReversi.UI;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>Sets the first find of each side against the other's.</summary>
public sealed class PlayerGetItemCompetePresenter : DialogPresenterBase
{
    private readonly PlayerGetItemCompeteView _view;
    private CharacterManager _characterManager = null!;

    public PlayerGetItemCompetePresenter() => _view = Add(new PlayerGetItemCompeteView());

    [Inject]
    public void Construct(CharacterManager characterManager) => _characterManager = characterManager;

    public override void Show()
    {
        base.Show();
        foreach (var (index, cell) in _view.GetItems.Index())
        {
            // A missing character or an empty collection fails the pattern, so that cell is left
            // as it was and First() never meets an empty sequence.
            if (_characterManager.GetCharacter(index)?.GetItems() is { Count: > 0 } items)
            {
                var (itemId, count) = items.First();
                cell.Initialize(itemId, count);
            }
        }
    }

    protected override void Awake() => _view.OkButton.OnClick(Hide);
}
