/*
 * Composes the comparison dialog, with both cells exposed for the presenter to fill.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>One cell for each side, under its stone.</summary>
public sealed class PlayerGetItemCompeteView : View
{
    /// <summary>
    /// Property initialisers run before this body, so the cells and the button already exist when
    /// the dialog takes them in.
    /// </summary>
    public PlayerGetItemCompeteView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Icon("inventory", 160)),
        Kit.Caption(Kit.Heading("key_ItemsFound")),
        Kit.Row(
            Kit.Column(Kit.Icon("stone_dark"), GetItems[0]),
            Kit.Icon("versus", 96),
            Kit.Column(Kit.Icon("stone_light"), GetItems[1])),
        OkButton));

    public GetItemPresenter[] GetItems { get; } = [new(), new()];

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
