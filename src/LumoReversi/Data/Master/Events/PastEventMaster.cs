namespace LumoReversi.Data.Master.Events;

/// <summary>The events that a ticket can reopen.</summary>
public sealed class PastEventMaster() : MasterBase<PastEventData>("Master/past_event_master")
{
    public PastEventData? FindData(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One past event.</summary>
public sealed class PastEventData
{
    public int event_id;
    public string start_date = "";
    public int enable;
}
