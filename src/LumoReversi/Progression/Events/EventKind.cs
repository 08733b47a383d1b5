namespace LumoReversi.Progression.Events;

/// <summary>How a type of event introduces itself on its banner and its poster.</summary>
public sealed record EventKind(string Icon, string NameTerm, string BlurbTerm)
{
    public static EventKind Of(LumoEventData eventData) => (EventType)eventData.event_type switch
    {
        EventType.Daily => new("star", "key_EventKindDaily", "key_EventBlurbDaily"),
        EventType.Dungeon => new("dungeon", "key_EventKindDungeon", "key_EventBlurbDungeon"),
        EventType.RaidBoss => new("raid", "key_EventKindRaid", "key_EventBlurbRaid"),
        _ => new("event", "key_EventKindLimited", "key_EventBlurbLimited"),
    };
}
