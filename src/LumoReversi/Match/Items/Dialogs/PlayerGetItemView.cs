/*
 * Composes the dialog of finds around cells that its presenter fills.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>A grid of cells for the player's finds.</summary>
public sealed class PlayerGetItemView : View
{
    public PlayerGetItemView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Icon("inventory", 160)),
        Kit.Caption(Kit.Heading("key_ItemsFound")),
        new Stack(3, Theme.Gap).With(GetItems),
        OkButton));

    /// <summary>
    /// The length caps how many finds can appear, because the presenter pairs cells with items one
    /// to one.
    /// </summary>
    public GetItemPresenter[] GetItems { get; } = [new(), new(), new(), new(), new(), new()];

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
