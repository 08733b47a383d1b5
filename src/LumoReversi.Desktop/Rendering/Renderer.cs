using System.Drawing;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering.World;

namespace LumoReversi.Desktop.Rendering;

/// <summary>Draws the scenes into the window. Each picture, surface and text is painted once, at the size shown.</summary>
public sealed class Renderer : IDisposable
{
    private const int Megabyte = 1024 * 1024;
    private const int FramesUntilResizeSettles = 10;

    private static readonly Raylib_cs.Color Letterbox = new(11, 10, 26, 255);
    private static readonly Raylib_cs.Color MarginShade = new(255, 255, 255, 72);
    private static readonly Vector2 MarginPainting = new(9, 16);

    private readonly DrawList _drawList = new();
    private readonly TextureCache<PictureRequest> _pictures;
    private readonly TextureCache<SurfaceRequest> _surfaces = new(SurfacePainter.Paint, 16 * Megabyte);
    private readonly TextureCache<TextRequest> _texts = new(new TextPainter(new Fonts()).Paint, 4 * Megabyte);
    private readonly WorldRenderer _world;
    private readonly MutedShader _muted = new();
    private float _paintedPixelsPerUnit;
    private int _framesAtThisSize;

    public Renderer(PictureLibrary pictures)
    {
        _pictures = new(new PicturePainter(pictures).Paint, 64 * Megabyte);
        _world = new WorldRenderer(_pictures, _texts);
        FollowWindowSize();
        _paintedPixelsPerUnit = Viewport.PixelsPerUnit;
    }

    public Viewport Viewport { get; private set; }

    public int TextureCount => _pictures.Count + _surfaces.Count + _texts.Count;

    /// <summary>The window has changed its size, and the pictures will be painted anew once it has kept the new one.</summary>
    public bool IsFollowingResize =>
        _framesAtThisSize <= FramesUntilResizeSettles || Viewport != WindowViewport;

    private static Viewport WindowViewport =>
        new(Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())));

    public void Draw(IReadOnlyList<SceneObject> roots)
    {
        FollowWindowSize();
        Raylib.ClearBackground(Letterbox);
        var widgets = _drawList.Collect(roots, Viewport);
        if (Viewport.HasMargins && widgets is [{ Widget: Image { IsBackdrop: true, Sprite: { } backdrop } }, ..])
        {
            DrawMargins(backdrop);
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var clip = RectangleF.Empty;
        foreach (var placed in widgets)
        {
            if (clip != placed.Clip)
            {
                clip = placed.Clip;
                Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
            }

            _muted.Follow(placed.IsMuted);
            Draw(placed);
        }

        _muted.Follow(false);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        _pictures.EndFrame();
        _surfaces.EndFrame();
        _texts.EndFrame();
    }

    public void Dispose()
    {
        _world.Dispose();
        _muted.Dispose();
        _pictures.Dispose();
        _surfaces.Dispose();
        _texts.Dispose();
    }

    // While the window is being dragged larger, the old textures are stretched rather than painted anew every frame.
    private void FollowWindowSize()
    {
        var viewport = WindowViewport;
        _framesAtThisSize = viewport == Viewport ? _framesAtThisSize + 1 : 0;
        Viewport = viewport;
        if (_framesAtThisSize == FramesUntilResizeSettles)
        {
            _paintedPixelsPerUnit = viewport.PixelsPerUnit;
        }
    }

    // A tiny painting of the backdrop, stretched over the window, makes a soft glow in the screen's own colours.
    private void DrawMargins(Sprite backdrop)
    {
        if (_pictures.Get(PictureRequest.Whole(backdrop, MarginPainting)) is { Texture: var texture })
        {
            var whole = new Raylib_cs.Rectangle(default, MarginPainting);
            var window = new Raylib_cs.Rectangle(default, Viewport.WindowSize);
            Raylib.DrawTexturePro(texture, whole, window, Vector2.Zero, 0, MarginShade);
        }
    }

    private void Draw(in Placed placed)
    {
        // A bounce or a press reuses the texture of the resting size; a lasting enlargement gets one of its own.
        var density = _paintedPixelsPerUnit * (placed.Scale <= 1.15f ? 1 : MathF.Ceiling(placed.Scale * 2) / 2);
        var size = placed.Widget.Size;
        switch (placed.Widget)
        {
            case WorldView view:
                _world.Draw(view, placed, density);
                break;
            case Panel { Surface: { } surface } when surface.IsPlain:
                Quads.DrawPlain(placed, surface.Top);
                break;
            case Panel { Surface: { } surface }:
                Quads.Draw(placed, _surfaces.Get(new(surface, size, density)), density);
                break;
            case Image { Sprite: { } sprite } image:
                Quads.Draw(placed, _pictures.Get(PictureRequest.For(image, sprite, density)), density);
                break;
            case Text { Value.Length: > 0 } text:
                Quads.Draw(placed, _texts.Get(new(text.Value, text.Style, size, density)), density);
                break;
        }
    }
}
