namespace LumoReversi.UI.Sprites;

/// <summary>An image that drops whatever tint it was built with when it starts.</summary>
public sealed class ImageColor : Image
{
    protected override void Start() => Tint = Color.White;
}
