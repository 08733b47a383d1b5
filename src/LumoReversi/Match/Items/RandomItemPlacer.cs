namespace LumoReversi.Match.Items;

/// <summary>Scatters items over the squares that hold none yet; an item may lie under a stone.</summary>
public sealed class RandomItemPlacer(ItemBoard itemBoard)
{
    public void PlaceRandom(int itemID, int placeCount, int boardSize)
    {
        var free = ItemBoard.Cells(boardSize).Where(cell => itemBoard.Get(cell.x, cell.z) == ItemBoard.Empty).ToList();
        for (var placed = 0; placed < placeCount && free.Count > 0; placed++)
        {
            var drawn = GameRandom.Range(0, free.Count);
            itemBoard.Set(free[drawn].x, free[drawn].z, itemID);
            free.RemoveAt(drawn);
        }
    }
}
