namespace LumoReversi.Data.Master.Events;

/// <summary>The events and their periods.</summary>
public sealed class EventMaster() : MasterBase<LumoEventData>("Master/event_master")
{
    public LumoEventData? GetEvent(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One event, open from its start date to its end date inclusive, in local time.</summary>
public sealed class LumoEventData
{
    public int event_id;
    public string event_name = "";
    public string start_date = "";
    public string end_date = "";
    public int enable;

    /// <summary>An <see cref="EventType"/>.</summary>
    public int event_type;

    public int event_param;
    public int sort_order;
}

/// <summary>How an event is played.</summary>
public enum EventType
{
    LimitedTime,
    Daily,
    Dungeon,
    RaidBoss,
}
