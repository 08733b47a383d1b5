/*
 * Holds the life records by type and forwards each question or change to the right one. Initialize
 * has to run first, since it creates the records and loads their saves; until then lookups find
 * nothing and the forwarding methods return false, zero or an empty text. Life does the counting
 * and saving itself, so this class only picks the record and reports a missing one.
 */
using System.Runtime.CompilerServices;

namespace LumoReversi.Progression.Life;

/// <summary>Keeps one life record of each type; asked about a type it lacks, it logs an error and answers nothing.</summary>
public sealed class LifeManager
{
    /// <summary>
    /// An hour and a half per point against the default hour: three missing points take 4.5 hours
    /// instead of 3.
    /// </summary>
    private const int RaidBossRecoveryUnitSeconds = 5400;

    private static readonly LifeType[] Types = Enum.GetValues<LifeType>();

    private readonly Dictionary<LifeType, Life> _lives = [];

    public void Initialize()
    {
        // Covers every LifeType, so a new enum value gets a record without a change here. A second
        // call replaces the records with fresh ones read from the save.
        foreach (var type in Types)
        {
            _lives[type] = new Life(type);
            _lives[type].Initialize(GetRecoverUnitSeconds(type));
        }
    }

    public int GetRecoverUnitSeconds(LifeType type) =>
        type == LifeType.RaidBoss ? RaidBossRecoveryUnitSeconds : Life.DefaultRecoveryUnitSeconds;

    /// <summary>
    /// Returns null without logging, unlike the forwarding methods.
    /// </summary>
    public Life? GetLife(LifeType type) => _lives.GetValueOrDefault(type);

    public bool UseActionPoint(int usePoint, LifeType type) => Require(type)?.UseActionPoint(usePoint) ?? false;

    public bool RecoverActionPoint(int recoverPoint, LifeType type) => Require(type)?.RecoverActionPoint(recoverPoint) ?? false;

    public bool RecoveryAllPoint(LifeType type) => Require(type, nameof(RecoverActionPoint))?.RecoveryAllPoint() ?? false;

    /// <summary>
    /// A missing record is neither full nor empty: both questions answer false.
    /// </summary>
    public bool IsMax(LifeType type) => Require(type)?.IsMax() ?? false;

    public bool IsEmpty(LifeType type) => Require(type)?.IsEmpty() ?? false;

    public int GetPoint(LifeType type) => (GetLife(type) ?? Missing(nameof(GetPoint), $"life[{type}]"))?.Point ?? 0;

    public int GetLifeNum(LifeType type) => Require(type)?.GetLifeNum() ?? 0;

    public int GetMaxPoint(LifeType type) => Require(type)?.GetMaxPoint() ?? 0;

    public float GetRestRecoveryTime(LifeType type) => Require(type)?.GetRestRecoveryTime() ?? 0;

    public float GetMaxRecoveryTime(LifeType type) => Require(type)?.GetMaxRecoveryTime() ?? 0;

    public string GetRestRecoveryTimeLabel(LifeType type) =>
        Require(type, nameof(RecoverActionPoint))?.GetRestRecoveryTimeLabel() ?? "";

    public string GetLifeRecoverTime(LifeType type) => Require(type)?.GetLifeRecoverTime() ?? "";

    public float ActionPointRatio(LifeType type) => Require(type)?.ActionPointRatio() ?? 0;

    /// <summary>Lets every type catch up with the clock.</summary>
    public void Update()
    {
        foreach (var type in Types)
        {
            // Stops at the first missing type, so a call before Initialize logs one error rather
            // than one for each type.
            if (Require(type) is not { } life)
            {
                return;
            }

            life.Update();
        }
    }

    private static Life? Missing(string operation, string what)
    {
        Log.Error($"{operation}() : {what} is null");
        return null;
    }

    /// <summary>
    /// The compiler fills in the calling member's name for the log, so call this directly from the
    /// public method that should be named.
    /// </summary>
    private Life? Require(LifeType type, [CallerMemberName] string operation = "") => GetLife(type) ?? Missing(operation, "life");
}
