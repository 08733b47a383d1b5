namespace LumoReversi.Engine.Widgets;

/// <summary>Places, sizes and tints a widget inside the expression that builds it.</summary>
public static class WidgetExtensions
{
    public static T At<T>(this T widget, float x, float y)
        where T : Widget
    {
        widget.Position = new Vector2(x, y);
        return widget;
    }

    /// <summary>Places the widget freely even inside a stack: a badge, a mark, a picture that sticks out.</summary>
    public static T Floating<T>(this T widget, float x, float y)
        where T : Widget
    {
        widget.IgnoresLayout = true;
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Widget
    {
        widget.Name = name;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color tint)
        where T : Graphic
    {
        graphic.Tint = tint;
        return graphic;
    }
}
