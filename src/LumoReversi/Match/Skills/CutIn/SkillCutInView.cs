/*
 * Draws the layers of the cut-in and keeps its light moving. SkillCutIn sets the picture and texts
 * and calls SetPresence for each step of entering and leaving, while Update turns the halo and
 * runs the streaks by itself from frame to frame.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Skills.CutIn;

/// <summary>A dimmed screen, a slanted band with rushing streaks of light, a character and the name of its skill.</summary>
public sealed class SkillCutInView : View
{
    /// <summary>
    /// Shared by the band, the name plate and Along, so the plate slides in at the angle it is
    /// tilted by.
    /// </summary>
    private const float Slant = 9;
    private const float BandLength = 900;
    private const float BandHeight = 440;
    private const int StreakCount = 14;

    private static readonly Color[] StreakColors = [Theme.Gold, Theme.Paper, Theme.Ember, Theme.SeaGlass];

    private readonly Panel _dim = Kit.Dimmer();
    private readonly Widget _band = new() { Rotation = Slant };
    private readonly Widget _namePlate = new() { Rotation = Slant };
    private readonly Image _halo = Kit.Light("Textures/Battle/flash", Theme.Gold, 760).At(0, 40);
    private readonly Image[] _streaks = [.. Enumerable.Range(0, StreakCount).Select(Streak)];

    public SkillCutInView()
    {
        _band.With(Kit.Picture("Textures/Battle/cutin_band", BandLength, BandHeight)).Add(_streaks);
        _namePlate.Add(Kit.Picture("Textures/Battle/cutin_plate", 620, 104), SkillNameText, NameText.At(0, -80));
        // The wrapper holds a fixed offset, leaving the image's own position free for SkillCutIn
        // to move: its centre at y -40 ends up at 60 here.
        Add(_dim, _band, _halo, new Widget().At(0, 100).With(CharacterImage), _namePlate);
    }

    public Image CharacterImage { get; } = new Image { BottomFade = 0.12f }.Sized(720, 580);

    public Text NameText { get; } = Kit.Text("", Theme.Medium.Outlined().In(Theme.Gold), 460);

    public Text SkillNameText { get; } = Kit.Text("", Theme.Large.In(Theme.Paper) with { Size = 52 }, 460);

    /// <summary>From 0, off the screen, to 1, fully there.</summary>
    public void SetPresence(float presence)
    {
        _dim.Alpha = _band.Alpha = _namePlate.Alpha = presence;
        // Squared, so the glow lags behind the rest: at half presence it has 0.175, a quarter of
        // its full 0.7.
        _halo.Alpha = 0.7f * presence * presence;
        _band.Scale = float.Lerp(1.5f, 1, presence);
        // At presence 0 the plate is at about (-700, -325), and it slides along the slant to (0,
        // -214) at 1.
        _namePlate.Position = Along(-700 * (1 - presence)) + new Vector2(0, -214);
    }

    protected override void Update()
    {
        _halo.Rotation += 24 * Clock.DeltaTime;
        foreach (var streak in _streaks)
        {
            // The longer a streak, the faster it flies.
            var x = streak.Position.X - (streak.Size.X * 5 * Clock.DeltaTime);
            // Half the band plus half the streak, so a streak is wholly past the end before it
            // jumps back. One of length 240 flies 1200 a second and goes from -570 to 570.
            var reach = (BandLength + streak.Size.X) / 2;
            streak.Position = streak.Position with { X = x < -reach ? reach : x };
        }
    }

    private static Vector2 Along(float distance) => distance * new Vector2(1, MathF.Tan(float.DegreesToRadians(Slant)));

    // Scattered by strides instead of by chance, so that a cut-in draws nothing from the game's generator.
    private static Image Streak(int index)
    {
        var length = 240 + (80 * (index % 3));
        var lane = (index + 0.5f) / StreakCount;
        // Lengths run 240, 320, 400 and repeat. The stride of 347 shares no factor with 900, so
        // all starting places differ: index 1 starts at -103, index 3 at -309.
        return Kit.Light("Textures/Battle/streak", StreakColors[index % StreakColors.Length], length)
            .Sized(length, length / 20f)
            .At((index * 347 % BandLength) - (BandLength / 2), (lane - 0.5f) * (BandHeight - 64));
    }
}
