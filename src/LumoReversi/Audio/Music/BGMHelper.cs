namespace LumoReversi.Audio.Music;

/// <summary>A track's name in the player's language.</summary>
public static class BGMHelper
{
    public static string GetLocalizedBGMName(int bgmId) => Translations.Get($"bgm_id_{bgmId}_name");
}
