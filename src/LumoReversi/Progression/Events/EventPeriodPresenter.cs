namespace LumoReversi.Progression.Events;

/// <summary>The time until an event ends.</summary>
public sealed class EventPeriodPresenter() : PeriodLabel(new EventPeriodView())
{
    private LumoEventData? _eventData;

    public void Initialize(LumoEventData eventData, bool isEventPeriodVisible)
    {
        _eventData = isEventPeriodVisible ? eventData : null;
        SetActive(isEventPeriodVisible);
        Refresh();
    }

    protected override string? ReadText()
    {
        if (_eventData is null)
        {
            return null;
        }

        var remaining = EventHelper.GetRemainingTime(_eventData);

        // An event may end while it is on screen.
        return EventHelper.GetPeriodText(remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero);
    }
}
