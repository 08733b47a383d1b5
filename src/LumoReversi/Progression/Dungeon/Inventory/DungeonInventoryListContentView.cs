/*
 * Draws the row as a single button, with the icon on the left and the name beside it, sized to the
 * width that the list view sets for rows.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>A card with an item's picture and name.</summary>
public sealed class DungeonInventoryListContentView : View
{
    public DungeonInventoryListContentView() =>
        Add(DetailButton.With(Kit.Medallion(IconImage, 10).At(-184, 0), NameText.At(20, 0)));

    public Button DetailButton { get; } = Kit.CardButton(DungeonInventoryListView.RowWidth, 128);

    public Image IconImage { get; } = Kit.Picture(80, 80);

    public Text NameText { get; } = Kit.Text("", Theme.MediumBold.Left(), 272);
}
