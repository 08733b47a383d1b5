namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>A widget that shows something.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies what is shown; unlike <see cref="Widget.Alpha"/> it does not reach the children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The share that is drawn, from the left: the level of a gauge.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Tint);
        look.Add(FillAmount);
        look.Add(IsAdditive);
    }
}
