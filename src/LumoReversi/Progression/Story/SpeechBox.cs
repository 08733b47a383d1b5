using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>The window that a line is written in, with a blinking mark that asks for the next tap.</summary>
public sealed class SpeechBox : Widget
{
    /// <summary>The height of its upper edge, on which the speaker's name sits.</summary>
    public const float Top = -318;

    /// <summary>Where the origin of a scene's figures lies, so that the window hides their cut lower edges.</summary>
    public const float FiguresY = -68;

    private const float Height = 232;
    private const double BlinkSeconds = 1.1;

    private readonly Image _nextMark = Kit.Icon("next", 40);

    public SpeechBox()
    {
        _nextMark.Tint = Theme.Gold;
        Add(Kit.Panel(Theme.Panel, 688, Height).With(Text.At(-4, -18), _nextMark.At(308, -88)).At(0, Top - (Height / 2)));
    }

    public Text Text { get; } = Kit.Text("", Theme.Medium.Left() with { HangsFromTop = true }, 616, lines: 3);

    /// <summary>A gold plate with the given text on it.</summary>
    public static Panel NamePlate(Text nameText) => Kit.Panel(Theme.PrimaryLook.Normal! with { Lip = 0 }, 296, 56).With(nameText);

    public static Text NameText() => Kit.Text("", Theme.MediumBold.In(Theme.Ink) with { Size = 28 }, 264);

    protected override void Update() =>
        _nextMark.Alpha = 0.6f + (0.4f * Clock.Wave(BlinkSeconds));
}
