namespace LumoReversi.UI.Sprites;

/// <summary>Knows which characters have a cut-in picture of their own instead of their portrait.</summary>
public static class SkillCutInHelper
{
    public static bool IsCutinOtherFile(int characterId) => characterId is 14 or 16 or 17 or 18 or 5002;
}
