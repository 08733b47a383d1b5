/*
 * Places the parts of the life bar and leaves all state to LifeUIPresenter, which fills the texts
 * and switches between RecoverButton and FullMark. Those two share the right end of the bar, so
 * only one should be active at a time.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Life.Bar;

/// <summary>The life bar's plate: the heart with its count, and the button that trades the wait for a video.</summary>
public sealed class LifeUIView : View
{
    public LifeUIView()
    {
        // The remaining time sits inside the button and so disappears with it once life is full.
        RecoverButton.Add(
            Kit.Icon("video", 44).At(-32, 16),
            Kit.Text("key_VideoPrize", Theme.MediumBold.In(Theme.Ink), 80).At(28, 17),
            LifeRecoverTime.At(0, -20));
        Add(Kit.Panel(Theme.Card, Theme.PageWidth, 112).With(
            LifeImage.At(-264, 0),
            LifeText.At(-264, 4),
            FullMark,
            RecoverButton.At(236, 0)));
    }

    public Image LifeImage { get; } = Kit.Icon("heart", 96);

    public Text LifeText { get; } = Kit.Text("", Theme.Medium.Outlined() with { Size = 28 }, 72);

    public Text LifeRecoverTime { get; } = Kit.Text("", Theme.MediumBold.In(Theme.Ink) with { Size = 20 }, 136);

    /// <summary>
    /// Its caption takes the place of the recovery gauge, which the presenter hides when life is
    /// full.
    /// </summary>
    public Widget FullMark { get; } = new Widget().With(
        Kit.Text("key_LifeFull", Theme.Small.Left().In(Theme.SeaGlass), LifeView.Width).At(-24, -24),
        Kit.Glow(Theme.Gold.WithAlpha(0.5f), 140).At(236, 0),
        Kit.Icon("lantern", 80).At(236, 0));

    public Button RecoverButton { get; } = new Button(Theme.PrimaryLook).Named("Recover").Sized(160, 88);
}
