namespace LumoReversi.Data.Master.Events;

/// <summary>The items that an event's shop shows as its currencies.</summary>
public sealed class EventCurrencyMaster() : MasterBase<EventCurrencyData>("Master/event_currency_master")
{
    public EventCurrencyData? GetData(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One event's currencies; item 0 is none.</summary>
public sealed class EventCurrencyData
{
    public int id;
    public int event_id;
    public int currency_item_id_1;
    public int currency_item_id_2;

    /// <summary>Non-zero when the shop runs in event mode.</summary>
    public int mode;
}
