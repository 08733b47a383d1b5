/*
 * Gathers fixed ids, limits and starting values, together with one setting that can change while
 * the game runs. The constants are compiled into their users, whereas MaxShopLevel is read from
 * and written to state held by the current Application. Several ids use 0 or -1 to mean that there
 * is none, so real rows must not take those values.
 */
namespace LumoReversi.Data;

/// <summary>The numbers and ids that several features share.</summary>
public static class GameConstants
{
    public const string ApplicationVersion = "1.0.4";
    public const string GameName = "LumoReversi";

    /// <summary>In decibels.</summary>
    public const float DefaultVolume = -20f;
    public const int DefaultBGMId = 1;

    public const int CharacterId_Invalid = -1;
    public const int CharacterId_Tiwen = 1;
    public const int CharacterId_Corva = 2;
    public const int Characterid_Zako = 1000;

    /// <summary>Stands for the character in the save keys of event stages, whose progress all characters share.</summary>
    public const int CharacterId_EventCommon = 99999;

    public const int TutorialStageNo = 0;
    public const int TutorialTiwenStageId = 10;
    public const int TutorialCorvaStageId = 11;
    public const int TiwenTutorial_ScenarioNo = 1;
    public const int CorvaTutorial_ScenarioNo = 2;
    public const int InitialUnlockStage = 0;
    public const int InitialUnlockStageLevel = 1;
    public const int BoardId_Default = 0;
    public const int BoardId_ByDifficulty = 1000;

    /// <summary>
    /// 0 is also the default of an int field, so a skill_id that was never filled in reads as no
    /// skill.
    /// </summary>
    public const int SkillId_NoSkill = 0;
    public const int InitialSkillPoint = 3;
    public const int MaxTurnoverCount = 10;
    public const int TurnoverCountToUseSkill = 10;
    public const int HpMax = 999;

    /// <summary>The share of an enemy's experience that is given when it survives.</summary>
    public const float BattleExpRate = 0.05f;

    public const int InitialHeartNum = 5;
    public const int LifeMaxNum = 5;
    public const int HeartNumRecoverByMovie = 1;
    public const int EventLifeConsumeCount = 1;

    public const int EventId_None = 0;
    public const int PastEventItemId = 50001;
    public const int RequiredPastEventTicketCount = 1;
    public const int PastEventSortOrder = 99999;

    public const int InitialMoney = 0;
    public const int INITIAL_DIAMOND = 0;
    public const int INITIAL_SHOP_LEVEL = 1;
    public const int MinRewardMoney = 1;
    public const int MinRewardItemNum = 1;
    public const int InvalidProductId = 0;
    /// <summary>
    /// These equal the character ids of the same names, but they number products, so the two sets
    /// must not be interchanged.
    /// </summary>
    public const int ProductId_Tiwen = 1;
    public const int ProductId_Corva = 2;
    public const int MaxItemPurchaseNumber = 99;
    /// <summary>
    /// No int can exceed this, so a count compared with it never passes the limit.
    /// </summary>
    public const int PurchaseCountLimitInfinite = int.MaxValue;
    public const int EmptyItemId = -1;
    public const int EmptySlotId = -1;

    public const int InitialRating = 1000;
    public const int MatchingRuleId = 1;

    /// <summary>In milliseconds.</summary>
    public const int RandomMatchTimeoutTime = 180000;

    /// <summary>
    /// A property rather than a constant, so code that tests it is not reported as unreachable.
    /// </summary>
    public static bool IsInfiniteItemUsage => false;

    /// <summary>
    /// Kept with the application instead of in a static field; it is 0 until a value is set.
    /// </summary>
    public static int MaxShopLevel
    {
        get => Application.Current.State<Variables>().MaxShopLevel;
        set => Application.Current.State<Variables>().MaxShopLevel = value;
    }

    /// <summary>
    /// Private, so other classes cannot name this type and reach the state except through
    /// MaxShopLevel.
    /// </summary>
    private sealed class Variables
    {
        public int MaxShopLevel { get; set; }
    }
}
