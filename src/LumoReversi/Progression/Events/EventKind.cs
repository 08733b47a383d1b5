namespace LumoReversi.Progression.Events;

/// <summary>How a type of event introduces itself on its banner and its poster.</summary>
public sealed record EventKind(string Icon, string NameTerm, string BlurbTerm, bool IsHostedByFirst = false)
{
    public static EventKind Of(LumoEventData eventData) => (EventType)eventData.event_type switch
    {
        EventType.Daily => new("star", "key_EventKindDaily", "key_EventBlurbDaily", IsHostedByFirst: true),
        EventType.Dungeon => new("dungeon", "key_EventKindDungeon", "key_EventBlurbDungeon"),
        EventType.RaidBoss => new("raid", "key_EventKindRaid", "key_EventBlurbRaid"),
        _ => new("event", "key_EventKindLimited", "key_EventBlurbLimited"),
    };

    /// <summary>
    /// The opponents, met in this order, with the one who fronts the event's pages first: the last one met, except in a
    /// daily event, whose stages are no climb to a finale and whose host is met first.
    /// </summary>
    public IEnumerable<T> HostFirst<T>(IEnumerable<T> opponentsInOrder) =>
        IsHostedByFirst ? opponentsInOrder : opponentsInOrder.Reverse();
}
