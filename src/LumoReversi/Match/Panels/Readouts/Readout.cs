using LumoReversi.UI;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>The measures that line up the rows of a player's panel.</summary>
internal static class Readout
{
    public const float Width = 248;
    public const float Height = 32;
    public const float BarWidth = 120;
    public const float NumberWidth = 76;
    public const float IconX = (Height - Width) / 2;

    public static readonly TextStyle Style = Theme.Small.In(Theme.Paper).Bold();

    public static Text Number() => Kit.Text("", Style.Right(), NumberWidth);

    /// <summary>An icon, a bar and its number.</summary>
    public static Widget Gauge(string icon, Widget bar, Widget number) => new Widget().Sized(Width, Height).With(
        Kit.Icon(icon, Height).At(IconX, 0),
        bar.At(-24, 0),
        number.At((Width - NumberWidth) / 2, 0));
}
