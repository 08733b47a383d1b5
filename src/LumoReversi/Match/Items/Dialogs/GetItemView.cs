using LumoReversi.UI;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>An item's picture in a well, with a count under it.</summary>
public sealed class GetItemView : View
{
    public GetItemView() => Add(Kit.Panel(Theme.Well, 168, 176).With(ItemImage.At(0, 24), ItemCount.At(0, -56)));

    public Image ItemImage { get; } = Kit.Picture(104, 104);

    public Text ItemCount { get; } = Kit.Text("", Theme.MediumBold.In(Theme.Gold), 144);
}
