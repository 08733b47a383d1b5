namespace LumoReversi.Data.Master.Events;

/// <summary>The characters that may enter each raid.</summary>
public sealed class RaidBossPlayableMaster() : MasterBase<RaidBossPlayableData>("Master/raidboss_playable_character")
{
    public bool IsRaidBossPlayable(int characterId, int eventId) =>
        Find(row => row.character_id == characterId && row.event_id == eventId) is not null;

    public bool GetDataList(out List<RaidBossPlayableData> list)
    {
        list = [.. GetDataList()];
        return true;
    }
}

/// <summary>One character allowed in one raid.</summary>
public sealed class RaidBossPlayableData
{
    public int character_id;
    public int event_id;
}
