using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Local;

/// <summary>One of Lumo's businesses: who stands for it, where, and in which colour.</summary>
public sealed record Advert(string Business, string Owner, string Backdrop, Color Color)
{
    public const int LineCount = 3;

    private static readonly Advert[] All =
    [
        new("ferry", "marlo", "story_harbour", Theme.FerryTeal),
        new("clocks", "pip", "story_workshop", Theme.ClockGreen),
        new("fortunes", "miso", "gameback_1", Theme.FortuneViolet),
        new("post", "corva", "story_rooftops", Theme.PostBlue),
        new("glass", "brann", "gameback_2", Theme.GlassRust),
        new("concerts", "nerine", "gameback_6", Theme.ConcertRose),
    ];

    public Sprite? Portrait => Assets.LoadSprite($"Textures/Characters/{Owner}");

    public string NameTerm => $"ad_{Business}_name";

    public string SloganTerm => $"ad_{Business}_slogan";

    /// <summary>Every business, in the order in which they take their turns.</summary>
    public static IReadOnlyList<Advert> InOrder => All;

    public static Advert InTurn(int turn) => All[turn % All.Length];

    /// <summary>What the owner says in the video, line by line.</summary>
    public string LineTerm(int line) => $"ad_{Business}_line_{line + 1}";
}
