using LumoReversi.UI.Sprites;

namespace LumoReversi.Match.Screen;

/// <summary>The picture behind the match; an event may bring its own.</summary>
public sealed class GameBackground : Backdrop
{
    public GameBackground() => Load(GameConstants.EventId_None);

    public static int GetBackgroundId(int eventId) => eventId;

    /// <summary>False, with the picture left as it was, when the event has none.</summary>
    public bool Load(int eventId)
    {
        var sprite = LoadForEvent(GetBackgroundId(eventId));
        Sprite = sprite ?? Sprite;
        return sprite is not null;
    }
}
