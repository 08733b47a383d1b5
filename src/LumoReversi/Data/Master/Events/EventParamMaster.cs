namespace LumoReversi.Data.Master.Events;

/// <summary>The item bonus and the life cost of each event.</summary>
public sealed class EventParamMaster() : MasterBase<EventParamData>("Master/event_param_master")
{
    public EventParamData? GetData(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One event's parameters.</summary>
public sealed class EventParamData
{
    public int id;
    public int event_id;
    public float board_item_win_bonus_factor;

    /// <summary>0 when the stages are free, otherwise the <see cref="LifeType"/> that they cost.</summary>
    public int life;
}
