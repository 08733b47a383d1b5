using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>Gives each type of life a heart of its own colour.</summary>
public static class LifeImage
{
    public static Color ColorOf(LifeType type) => type switch
    {
        LifeType.MusicFes => Theme.FestivalHeart,
        LifeType.RaidBoss => Theme.RaidHeart,
        LifeType.RaidBossEvent => Theme.RaidEventHeart,
        _ => Color.White,
    };

    public static void LoadLifeImage(LifeType type, Image image) => image.Tint = ColorOf(type);
}
