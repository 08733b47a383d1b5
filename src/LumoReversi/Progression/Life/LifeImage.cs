namespace LumoReversi.Progression.Life;

/// <summary>Gives each type of life a heart of its own colour.</summary>
public static class LifeImage
{
    public static Color ColorOf(LifeType type) => type switch
    {
        LifeType.MusicFes => new Color(1, 0, 0),
        LifeType.RaidBoss => new Color(0, 1, 1),
        LifeType.RaidBossEvent => new Color(0, 1, 0),
        _ => Color.White,
    };

    public static void LoadLifeImage(LifeType type, Image image) => image.Tint = ColorOf(type);
}
