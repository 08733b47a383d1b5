using System.Drawing;

namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>A picture, kept in proportion inside its rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle and loses the overhang, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    /// <summary>The part of the picture to show, in shares of its size from the top left.</summary>
    public RectangleF Crop { get; set; } = new(0, 0, 1, 1);

    public float CornerRadius { get; set; }

    /// <summary>The share of the height over which the lower edge fades out.</summary>
    public float BottomFade { get; set; }

    /// <summary>A promise that it hides the whole canvas, so that nothing behind it is drawn.</summary>
    public bool IsBackdrop { get; init; }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Sprite);
        look.Add(Covers);
        look.Add(Crop);
        look.Add(CornerRadius);
        look.Add(BottomFade);
    }
}
