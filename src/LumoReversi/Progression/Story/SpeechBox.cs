using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>The window that a line is written in, with a blinking mark that asks for the next tap.</summary>
public sealed class SpeechBox : Widget
{
    /// <summary>The height of its upper edge, on which the speaker's name sits.</summary>
    public const float Top = -250;

    private const float Height = 300;
    private const double BlinkSeconds = 1.1;

    private readonly Image _nextMark = Kit.Icon("next", 40);

    public SpeechBox()
    {
        _nextMark.Tint = Theme.Gold;
        Add(Kit.Panel(Theme.Panel, 688, Height).With(Text.At(0, -8), _nextMark.At(300, -116)).At(0, Top - (Height / 2)));
    }

    public Text Text { get; } = Kit.Text("", Theme.Medium.Left() with { HangsFromTop = true }, 624, lines: 4);

    /// <summary>A gold plate with the given text on it.</summary>
    public static Panel NamePlate(Text nameText) => Kit.Panel(Theme.PrimaryLook.Normal! with { Lip = 0 }, 296, 56).With(nameText);

    public static Text NameText() => Kit.Text("", Theme.MediumBold.In(Theme.Ink) with { Size = 28 }, 264);

    protected override void Update() =>
        _nextMark.Alpha = 0.6f + (0.4f * (float)Math.Cos(Clock.Elapsed * Math.Tau / BlinkSeconds));
}
