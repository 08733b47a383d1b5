/*
 * Works out how many plays of a stage level remain today, as the limit from the master tables less
 * today's count. Initialize stores the limit in PlayLimit, so it must run for a level before
 * CanPlay or GetTodayRemainPlayCount is asked about it.
 */
namespace LumoReversi.Progression.Stages;

/// <summary>The plays left today on the level last given to <see cref="Initialize"/>.</summary>
public sealed class DailyPlayLimit(StageMaster stageMaster, StagePlayLimitMaster stagePlayLimitMaster)
{
    public int PlayLimit { get; private set; } = 1;

    public void Initialize(StageLevelKey stageLevelKey) => PlayLimit = FindLimit(stageLevelKey)?.play_limit ?? PlayLimit;

    public StageType GetStageType(StageLevelKey stageLevelKey) =>
        (StageType?)FindLimit(stageLevelKey)?.stage_type ?? StageType.Normal;

    /// <summary>The most played difficulty counts, not the sum of them.</summary>
    public int GetMaxPlayCount(StageLevelKey stageLevelKey) => Enum.GetValues<Difficulty>()
        .Max(difficulty => StageSaveDataManager.Instance.GetTodayPlayCount(stageLevelKey with { difficulty = (int)difficulty }));

    public bool CanPlay(StageLevelKey stageLevelKey) => GetTodayRemainPlayCount(stageLevelKey) > 0;

    /// <summary>
    /// With a limit of 3, one play on Easy and two on Hard leave 1. A count above the limit gives a
    /// negative number, which CanPlay treats as none left.
    /// </summary>
    public int GetTodayRemainPlayCount(StageLevelKey stageLevelKey) => PlayLimit - GetMaxPlayCount(stageLevelKey);

    private StageTypeData? FindLimit(StageLevelKey key) =>
        stageMaster.FindStageData(key.stageNo, key.level) is { } stage ? stagePlayLimitMaster.GetData(stage.stage_id) : null;
}
