/*
 * Shows an item's icon above its square and, when a pick-up calls for it, counts the amount up
 * from there. Initialize has to run first, since it stores the text effect and the square's
 * position that PlayGetItemEffect uses.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Flow;
using LumoReversi.Progression.Items;

namespace LumoReversi.Match.Items;

/// <summary>One item lying on the board.</summary>
public sealed class ItemOnBoardPresenter : WorldObject
{
    public const string TemplatePath = "Prefabs/Item/ItemOnBoard";

    private const float Height = 0.2f;
    private const float TextHeight = 0.1f;

    private readonly ItemOnBoardView _view;
    private FloatingTextEffect _floatingTextEffect = null!;
    /// <summary>
    /// The bare square, without the icon's height; the text starts from it at 0.1, below the icon
    /// at 0.2.
    /// </summary>
    private Vector3 _squarePosition;

    public ItemOnBoardPresenter() => _view = Add(new ItemOnBoardView());

    /// <summary>
    /// The parameter y is the board's second coordinate, which ItemOnBoardCreator holds as z.
    /// </summary>
    public void Initialize(int itemID, int x, int y, FloatingTextEffect floatingTextEffect)
    {
        _floatingTextEffect = floatingTextEffect;
        _squarePosition = ReversiGameManager.instance.PlayerAction.GetSquaresPosition(x, y);
        _view.Marker.Texture = ItemSpriteLoader.LoadItemIcon(itemID);
        WorldPosition = _squarePosition + (Vector3.UnitY * Height);
    }

    /// <summary>Only what the player keeps is counted up here; a recovery shows at the character's panel.</summary>
    public Task PlayGetItemEffect(ItemOnBoard item) =>
        item is { PlayerIndex: CharacterManager.EnemyCharacterIndex } or { ItemType: ItemType.SpRecover or ItemType.HpRecover }
            ? Task.CompletedTask
            : _floatingTextEffect.ShowFloatingTextAsync("+", item.ItemNum, _squarePosition + (Vector3.UnitY * TextHeight));
}
