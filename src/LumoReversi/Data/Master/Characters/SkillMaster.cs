namespace LumoReversi.Data.Master.Characters;

/// <summary>The characters' skills.</summary>
public sealed class SkillMaster : MasterTable<SkillData>
{
    /// <summary>How a skill acts on the board.</summary>
    public enum SkillType
    {
        MultiPlace = 1,
        MultiPlaceCombo = 2,
        RandomPlace = 100,
        RandomTurn = 200,
    }

    public void Load()
    {
        LoadRequired("Master/skill_master");
        Log.Info($"skill の数：{GetDataList().Length}");
    }

    public SkillData? FindSkillData(int skillId) => Find(row => row.skill_id == skillId);

    public SkillData[] GetSkillList() => GetDataList();
}

/// <summary>One skill.</summary>
public sealed class SkillData
{
    public int skill_id;
    public string skill_name = "";

    /// <summary>The cost in SP.</summary>
    public int skill_point;

    /// <summary>A <see cref="SkillMaster.SkillType"/>.</summary>
    public int skill_type;

    public string skill_detail = "";
}
