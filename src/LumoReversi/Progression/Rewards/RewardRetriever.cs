namespace LumoReversi.Progression.Rewards;

/// <summary>Finds what a stage level pays.</summary>
public sealed class RewardRetriever(StageMaster stageMaster, RewardMaster rewardMaster)
{
    public RewardData? GetRewardData(int stageNo, int level) => rewardMaster.GetReward(stageMaster.GetRewardId(stageNo, level));

    /// <summary>A missing row is logged and pays nothing, so that the rest of the result still counts.</summary>
    public RewardData GetRewardDataOrNothing(int stageNo, int level)
    {
        var reward = GetRewardData(stageNo, level);
        if (reward is null)
        {
            Log.Error($"RewardData not found. stageNo={stageNo}, stageLevel={level}");
        }

        return reward ?? new RewardData();
    }
}
