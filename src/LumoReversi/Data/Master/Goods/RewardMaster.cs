/*
 * Looks up by id what a stage level pays in money, diamonds and items, giving null when no row
 * matches.
 */
namespace LumoReversi.Data.Master.Goods;

/// <summary>What clearing a stage level pays.</summary>
public sealed class RewardMaster() : MasterBase<RewardData>("Master/reward_master")
{
    public RewardData? GetReward(int rewardId) => Find(row => row.reward_id == rewardId);
}

/// <summary>One reward; item 0 is none.</summary>
public sealed class RewardData
{
    public int money;
    public int first_time_diamond;
    public int reward_id;
    public int item_id;
    public int item_num;

    /// <summary>
    /// The constructor below removes the implicit one, and CSVSerializer can create only records
    /// that have a constructor without parameters.
    /// </summary>
    public RewardData()
    {
    }

    public RewardData(int money, int firstTimeDiamond, int rewardId, int itemId, int itemNum) =>
        (this.money, first_time_diamond, reward_id, item_id, item_num) = (money, firstTimeDiamond, rewardId, itemId, itemNum);
}
