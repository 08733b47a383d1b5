/*
 * Scans the full item board and lays an object on each occupied square, replacing those registered
 * before.
 */
using LumoReversi.Match.Tabletop;

namespace LumoReversi.Match.Items;

/// <summary>Rebuilds the item objects from the item board.</summary>
public sealed class ItemOnBoardCreator(ItemOnBoardManager itemOnBoardManager, ItemBoard itemBoard, BoardView boardView)
{
    public void Initialize()
    {
        // Clearing comes first because Register adds to a dictionary, which throws when a square
        // is already taken.
        itemOnBoardManager.RemoveAll();
        foreach (var square in ItemBoard.Cells())
        {
            if (itemBoard.Get(square.x, square.z) is var itemId and not ItemBoard.Empty
                && Assets.Instantiate<ItemOnBoardPresenter>(ItemOnBoardPresenter.TemplatePath, boardView) is { } itemObject)
            {
                itemObject.Initialize(itemId, square.x, square.z, boardView.FloatingText);
                itemOnBoardManager.Register(square, itemObject);
            }
        }
    }
}
