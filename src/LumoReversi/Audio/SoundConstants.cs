/*
 * Names the clips by the keys under which SoundChannels looks them up, so each value must equal a
 * clip's name exactly, or the lookup fails.
 */
namespace LumoReversi.Audio;

/// <summary>The clip names that the screens play.</summary>
public static class SoundConstants
{
    public const string BGM_Title = "shojo";
    public const string BGM_Game = "match_theme";
    public const string SE_TapStart = "se_tap_start";
    public const string SE_TapUnit = "se_tap_unit";
    public const string SE_Win = "jingle_win";
    public const string SE_Lose = "jingle_lose";
    public const string SE_Draw = "jingle_draw";
    /// <summary>
    /// These five share the clip of SE_TapUnit; a new value there changes them as well.
    /// </summary>
    public const string SE_BackButton = SE_TapUnit;
    public const string SE_TapNo = SE_TapUnit;
    public const string SE_TapYes = SE_TapUnit;
    public const string SE_TapButton = SE_TapUnit;
    public const string SE_PutStone = SE_TapUnit;
    public const string SEName_Cancel = "se_cancel";
    public const string SE_SkillCutIn = "MAGIC_SPELL_Energy_Beam_13_mono";
    public const string SE_SkillInvoke = "MAGIC_SPELL_Energy_Beam_09_mono";
}
