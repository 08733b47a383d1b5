using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>A faded heart, the ways to get life back, and OK.</summary>
public sealed class NotEnoughLifeView : View
{
    public NotEnoughLifeView()
    {
        var heart = Kit.Icon("heart", 128).Tinted(Theme.Mist.Mix(Theme.Plum, 0.5f));
        Add(Kit.Dialog(
            heart.With(Kit.Icon("clock").At(48, -32)),
            Kit.Caption(Kit.Heading("key_NotEnoughLife")),
            Kit.Paragraph("key_NotEnoughLifeHint"),
            OkButton));
    }

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
