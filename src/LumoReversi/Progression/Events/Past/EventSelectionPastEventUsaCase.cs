namespace LumoReversi.Progression.Events.Past;

/// <summary>Keeps the past list to the events that have been published for it.</summary>
public sealed class EventSelectionPastEventUsaCase(PastEventMaster pastEventMaster)
{
    public bool HasPublishablePastEvents(bool isPastEventMode, int eventId) =>
        !isPastEventMode || pastEventMaster.FindData(eventId) is { enable: not 0 };
}
