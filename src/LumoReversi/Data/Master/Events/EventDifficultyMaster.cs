namespace LumoReversi.Data.Master.Events;

/// <summary>The highest difficulty that each event offers.</summary>
public sealed class EventDifficultyMaster() : MasterBase<EventDifficultyData>("Master/event_difficulty_master")
{
    public EventDifficultyData? GetData(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One event's highest difficulty.</summary>
public sealed class EventDifficultyData
{
    public int id;
    public int event_id;
    public int difficulty;
}
