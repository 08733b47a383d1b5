/*
 * Gathers debug values and two kinds of switch: properties with a fixed answer, and DebugMode
 * entries that Enable and IsEnable write and read in a dictionary. Initialize turns on the modes
 * listed in EnabledAtStart.
 */
namespace LumoReversi.Services.Debugging;

/// <summary>The developers' switches, all off unless turned on, and the values that go with them.</summary>
public static class DebugConstants
{
    public const int StrongSkillId = 99999;
    public const int StrongCharacterId = 9999;
    public const int PlayLimitCount = 99;
    public const int GameSetHp = 29;
    public const int HpInfinity = 99999999;
    public const int DEBUG_PLACE_ITEM_RECREATE_COUNT = 1;
    public const int DEBUG_PLACE_ITEM_TOTAL_COUNT = 55;
    public const int DebugGetExp = 2000;
    public const int LifeRecoverTime = 30;

    /// <summary>
    /// While this is empty, Initialize changes nothing.
    /// </summary>
    private static readonly DebugMode[] EnabledAtStart = [];

    /// <summary>The switches that can be turned while the game runs.</summary>
    public enum DebugMode
    {
        Defult,
        DebugStageParam,
        DebugGameSetHp,
        DebugGetExp,
        HpInfinity,
        EnemySkillOnly,
        IsSkillAlwaysAvailable,
        SpecifyLifeRecoverTime,
    }

    public static bool IsSkillNotTurnOver => false;

    public static bool IsEventFullOpen => false;

    /// <summary>
    /// Unlike the other fixed switches here, this one is on; IsEnable() does not count it, as it
    /// looks only at the dictionary.
    /// </summary>
    public static bool IsDailyPlayLimitInfinity => true;

    public static bool IsPlayerHpAlwaysMax => false;

    public static bool IsCPUHpAlwaysMax => false;

    public static bool IsAllOpenShopItem => false;

    /// <summary>
    /// The dictionary comes from the current Application's state, so one must exist before a mode
    /// is read or set.
    /// </summary>
    private static Dictionary<DebugMode, bool> Switches => Application.Current.State<Dictionary<DebugMode, bool>>();

    public static void Initialize()
    {
        foreach (var mode in EnabledAtStart)
        {
            Enable(mode, true);
        }
    }

    public static void Enable(DebugMode debugMode, bool enable) => Switches[debugMode] = enable;

    /// <summary>
    /// A mode that was never set has no entry and reads as false.
    /// </summary>
    public static bool IsEnable(DebugMode debugMode) => Switches.GetValueOrDefault(debugMode);

    /// <summary>Whether any switch is on.</summary>
    public static bool IsEnable() => Switches.ContainsValue(true);
}
