using LumoReversi.Play.Modes;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Progression.Events;

/// <summary>An event's period, remaining time, name and banner.</summary>
public static class EventHelper
{
    /// <summary>Whether the current screen or match belongs to an event rather than to the story.</summary>
    public static bool IsEventStage() => ReversiGameSettings.Instance.EventId != GameConstants.EventId_None;

    /// <summary>Both ends of the period count; an event with an unreadable date is closed.</summary>
    public static bool IsEventPeriod(LumoEventData eventItem) =>
        DebugConstants.IsEventFullOpen
        || (ReadDate(eventItem, eventItem.start_date) <= Clock.Now && Clock.Now <= ReadDate(eventItem, eventItem.end_date));

    public static TimeSpan GetRemainingTime(LumoEventData? eventItem)
    {
        if (eventItem is null)
        {
            Log.Error("eventItem is null");
            return TimeSpan.Zero;
        }

        return ReadDate(eventItem, eventItem.end_date) - Clock.Now ?? TimeSpan.Zero;
    }

    public static string GetPeriodText(LumoEventData? eventItem) => GetPeriodText(GetRemainingTime(eventItem));

    /// <summary>The time in its largest whole unit: days, hours or minutes.</summary>
    public static string GetPeriodText(TimeSpan remaining)
    {
        var (term, amount) = remaining switch
        {
            { TotalDays: >= 1 } => ("key_event_period_days_text", remaining.TotalDays),
            { TotalHours: >= 1 } => ("key_event_period_hour_text", remaining.TotalHours),
            _ => ("key_event_period_minutes_text", remaining.TotalMinutes),
        };
        return Translations.Format(term, (long)Math.Floor(amount));
    }

    public static string GetLocalizedEventName(int eventId) => Translations.Get($"event_id_{eventId}_name");

    public static Sprite? LoadBannerImage(int eventID) => Assets.LoadSprite($"Textures/event/Banner/event_banner_{eventID}");

    private static DateTime? ReadDate(LumoEventData eventItem, string text)
    {
        if (MasterDate.TryParse(text, out var date))
        {
            return date;
        }

        Log.Error($"Failed to parse a date of event {eventItem.event_id}: {text}");
        return null;
    }
}
