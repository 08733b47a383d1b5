using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>A faded heart, the ways to get life back, and the video that brings one back now.</summary>
public sealed class NotEnoughLifeView : View
{
    public NotEnoughLifeView()
    {
        var heart = Kit.Icon("heart", 128).Tinted(Theme.Mist.Mix(Theme.Plum, 0.5f));
        Add(Kit.Dialog(
            heart.With(Kit.Icon("clock").At(48, -32)),
            Kit.Caption(Kit.Heading("key_NotEnoughLife")),
            Kit.Paragraph("key_NotEnoughLifeHint"),
            Kit.Row(OkButton, VideoButton)));
    }

    public Button OkButton { get; } = Kit.SecondaryButton("key_Ok");

    public Button VideoButton { get; } = Kit.PrimaryButton("key_NotEnoughLifeVideo");
}
