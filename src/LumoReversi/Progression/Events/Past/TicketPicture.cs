using LumoReversi.Progression.Items;

namespace LumoReversi.Progression.Events.Past;

/// <summary>The ticket as the emblem of the past events.</summary>
public static class TicketPicture
{
    public static Image Create(float size) =>
        new Image { Sprite = ItemSpriteLoader.LoadItemIcon(GameConstants.PastEventItemId) }.Sized(size, size);
}
