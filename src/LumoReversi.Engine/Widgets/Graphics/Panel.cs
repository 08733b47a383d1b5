namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>A rectangle painted with a surface, or with nothing.</summary>
public class Panel : Graphic
{
    public Surface? Surface { get; set; }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Surface);
    }
}
