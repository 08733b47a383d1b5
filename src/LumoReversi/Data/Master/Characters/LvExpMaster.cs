namespace LumoReversi.Data.Master.Characters;

/// <summary>The total experience at which each level is reached, in ascending order.</summary>
public sealed class LvExpMaster() : MasterBase<LvExpData>("Master/lv_exp_master")
{
    public LvExpData? FindLvExpData(int level) => Find(row => row.lv == level);

    /// <summary>The level that the experience reaches; false, with level 1, when it reaches no row.</summary>
    public bool FindLevel(int currentTotalExp, out int level)
    {
        var reached = GetDataList().TakeWhile(row => row.exp <= currentTotalExp).LastOrDefault();
        level = reached?.lv ?? 1;
        return reached is not null;
    }
}

/// <summary>One level's threshold.</summary>
public sealed class LvExpData
{
    public int lv;
    public int exp;
}
