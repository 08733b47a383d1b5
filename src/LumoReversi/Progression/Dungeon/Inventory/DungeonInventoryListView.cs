/*
 * Lays out the inventory dialog: the heading, the HP gauge with its figures, the scrolling list
 * with the empty note in the same panel, a hint and the back button. The presenter fills Content
 * with rows and calls SetHp whenever the HP changes.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>The player's HP above a short list of items.</summary>
public sealed class DungeonInventoryListView : View
{
    /// <summary>
    /// The dialog's width less one wide gap on either side; the cards use it too.
    /// </summary>
    public const float RowWidth = Theme.DialogWidth - (2 * Theme.WideGap);

    private const float ListHeight = 336;

    private readonly ScrollView _list = Kit.ScrollList(ListHeight, RowWidth);
    private readonly Panel _hpBar = Kit.GaugeBar(Theme.Ember, 312, 20);
    private readonly Text _hpText = Kit.Text("", Theme.MediumBold.Right(), 152);

    public DungeonInventoryListView() => Add(Kit.Dialog(
        Kit.Caption(Kit.Heading("key_MenuInventory")),
        Kit.Row(Kit.Icon("hp", 48), Kit.GaugeTrack(_hpBar), _hpText),
        Kit.Panel(Theme.Well, Theme.DialogWidth, ListHeight).With(_list, EmptyNote),
        Kit.Text("key_InventoryHint", Theme.Small, Theme.DialogWidth),
        BackButton));

    public Widget EmptyNote { get; } =
        Kit.Column(Kit.Icon("inventory", 128), Kit.Text("key_InventoryEmpty", Theme.Medium, RowWidth, lines: 2));

    public Button BackButton { get; } = Kit.SecondaryButton("key_Back");

    public Widget Content => _list.Content;

    /// <summary>
    /// The cast comes before the division, so 30 of 120 fills 0.25 of the bar; whole numbers would
    /// give 0.
    /// </summary>
    public void SetHp(int hp, int maxHp) => (_hpBar.FillAmount, _hpText.Value) = ((float)hp / maxHp, $"{hp} / {maxHp}");
}
