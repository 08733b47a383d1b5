namespace LumoReversi.Leftovers;

/// <summary>Unthemed widgets for the views that have no art of their own.</summary>
public static class Plain
{
    private const float Width = 320;
    private const float Height = 64;
    private const float Spacing = 8;

    public static readonly TextStyle Style = new(28, Color.White);
    public static readonly Vector2 LineSize = new(Width, Height);

    public static Text Text(string value = "") => new Text(Style) { Value = value }.Sized(Width, Height);

    public static Image Image() => new Image().Sized(Height, Height);

    /// <summary>A button with an empty caption, known by its name.</summary>
    public static Button Button(string name)
    {
        var button = new Button().Named(name).Sized(Width, Height);
        button.Label = button.Add(Text());
        return button;
    }

    public static Stack Column(params ReadOnlySpan<SceneObject> children) => Stack.Column(Spacing, children);

    public static Stack Row(params ReadOnlySpan<SceneObject> children) => Stack.Row(Spacing, children);
}
