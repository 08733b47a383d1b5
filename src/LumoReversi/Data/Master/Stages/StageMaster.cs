namespace LumoReversi.Data.Master.Stages;

/// <summary>Every level of every story, event and dungeon stage.</summary>
public sealed class StageMaster() : MasterBase<StageData>("Master/stage_master")
{
    public StageData? FindStageData(int stageNo, int stageLevel) =>
        Find(row => row.stage_no == stageNo && row.stage_level == stageLevel);

    public StageData? FindStageData(int stageId) => Find(row => row.stage_id == stageId);

    /// <summary>The level whose win unlocks this one, if a win does.</summary>
    public StageData? FindStageUnlocking(int stageNo, int stageLevel) => Find(row => row.unlock == $"{stageNo}-{stageLevel}");

    /// <summary>The first level whose win puts this product on sale.</summary>
    public StageData? FindStageUnlockingProduct(int productId) => Find(row => row.unlock_product_id == productId);

    /// <summary>For a level that ought to exist.</summary>
    public StageData? FindStageDataOrLog(int stageNo, int stageLevel)
    {
        var stage = FindStageData(stageNo, stageLevel);
        if (stage is null)
        {
            Log.Error($"StageData not found. stageNo={stageNo}, stageLevel={stageLevel}");
        }

        return stage;
    }

    public StageData[] FindStageLevelList(int stageNo) => [.. FindAll(row => row.stage_no == stageNo)];

    public int GetStageLevelCount(int stageNo) => FindStageLevelList(stageNo).Length;

    /// <summary>The first row of each stage, by ascending stage number.</summary>
    public List<StageData> GetStageList() => [.. GetDataList().DistinctBy(row => row.stage_no).OrderBy(row => row.stage_no)];

    public int GetRewardId(int stageNo, int level) =>
        FindStageData(stageNo, level)?.reward_id ?? throw new KeyNotFoundException($"No stage level {stageNo}-{level}.");

    public List<StageData> FindStageDataFromEventId(int eventId) => FindAll(row => row.event_id == eventId);
}

/// <summary>One level of a stage; a dungeon's floors are its levels.</summary>
public sealed class StageData
{
    public int stage_id;
    public int stage_no;
    public string stage_name = "";
    public int stage_level;

    /// <summary>The strength of the computer before the difficulty adjusts it.</summary>
    public int level;

    /// <summary>The opponent.</summary>
    public int character_id;

    /// <summary>The level that a win unlocks, as "stage-level".</summary>
    public string unlock = "";

    public string memo = "";

    /// <summary>A <see cref="BattleRule"/>.</summary>
    public int battle_rule;

    public int ai_id;
    public int enable;
    public int reward_id;
    public int unlock_product_id;
    public int board_id;
    public int bgm_id;

    /// <summary>0 for the story.</summary>
    public int event_id;

    /// <summary>A <see cref="StageRule"/>.</summary>
    public int stage_rule;

    public int stage_param_id;
}
