namespace LumoReversi.Desktop.Rendering;

/// <summary>Where the canvas lies in the window: as large as fits, in the middle.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    public float PixelsPerUnit => MathF.Min(WindowSize.X / Canvas.Width, WindowSize.Y / Canvas.Height);

    public bool HasMargins => Vector2.Distance(WindowSize, Canvas.Size * PixelsPerUnit) > 2;

    /// <summary>From canvas units, y up, to window pixels, y down.</summary>
    public Matrix3x2 ToWindow =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - (WindowSize / 2)) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
