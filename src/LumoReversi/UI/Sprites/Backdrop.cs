namespace LumoReversi.UI.Sprites;

/// <summary>A picture over the whole canvas, which hides and blocks everything behind it.</summary>
public class Backdrop : Image
{
    public Backdrop() => (Size, Covers, IsBackdrop, BlocksInput) = (Canvas.Size, true, true, true);

    public static string PathOf(string name) => $"Textures/Backgrounds/{name}";

    /// <summary>None for an event that has no backdrop of its own.</summary>
    protected static Sprite? LoadForEvent(int eventId) => Assets.LoadSprite(PathOf($"gameback_{eventId}"));
}
