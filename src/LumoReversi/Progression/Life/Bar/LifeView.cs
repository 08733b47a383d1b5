/*
 * Holds the caption, the count and the recovery time, which LifePresenter fills in.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Life.Bar;

/// <summary>The two lines of text in the middle of the life bar.</summary>
public sealed class LifeView : View
{
    public const float Width = 336;

    /// <summary>
    /// Caption and count share one line and the same width, one aligned left and the other right,
    /// so long texts would meet in the middle.
    /// </summary>
    public LifeView() => Add(
        Kit.Text("key_Life", Theme.MediumBold.Left(), Width).At(0, 22),
        LifeNumText.At(0, 22),
        LifeRecoverTimeText.At(0, -26));

    public Text LifeNumText { get; } = Kit.Text("", Theme.MediumBold.Right().In(Theme.Gold), Width);

    public Text LifeRecoverTimeText { get; } = Kit.Text("", Theme.Medium.Outlined() with { Size = 22 }, Width - Theme.Gap);

    public void SetRecoverTime(string label) =>
        LifeRecoverTimeText.Value = Translations.Get("key_heart_recover_time").Replace("{0}", label);
}
