using System.Diagnostics;
using System.Drawing;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering.World;

namespace LumoReversi.Desktop.Rendering;

/// <summary>
/// Draws the scenes into the window. Each picture, surface and text is painted once, at the size shown, and all but the
/// smallest are painted on worker threads before they are shown: those that a screen holds hidden or scrolled away as
/// soon as there is room for them, and those that a new screen shows while the window keeps the picture before it.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int Megabyte = 1024 * 1024;
    private const int FramesUntilResizeSettles = 10;

    /// <summary>A texture this small takes about a millisecond to paint, and is painted in the frame that shows it.</summary>
    private const float QuickPixels = 160 * 160;

    /// <summary>The longest that the window keeps its last picture while a new one is painted.</summary>
    private const double LongestHoldSeconds = 0.5;

    /// <summary>Each frame uploads paintings to the GPU for about this long.</summary>
    private const double UploadMilliseconds = 3;

    /// <summary>Hidden widgets are looked over this often, as they rarely change.</summary>
    private const int FramesBetweenLooksAhead = 10;

    private static readonly Raylib_cs.Color Letterbox = new(11, 10, 26, 255);
    private static readonly Raylib_cs.Color MarginShade = new(255, 255, 255, 72);
    private static readonly Vector2 MarginPainting = new(9, 16);

    private readonly DrawList _drawList = new();
    private readonly TextureCache<PictureRequest> _pictures;
    private readonly TextureCache<SurfaceRequest> _surfaces = new(SurfacePainter.Paint, SurfacePainter.Pixels, 16 * Megabyte);
    private readonly TextureCache<TextRequest> _texts = new(new TextPainter(new Fonts()).Paint, TextPainter.Pixels, 4 * Megabyte);
    private readonly WorldRenderer _world;
    private readonly MutedShader _muted = new();
    private float _paintedPixelsPerUnit;
    private int _framesAtThisSize;
    private int _framesSinceLookAhead = FramesBetweenLooksAhead;
    private long? _holdingSince;
    private float _quickPixelsMissing;

    public Renderer(PictureLibrary pictures)
    {
        _pictures = new(new PicturePainter(pictures).Paint, PicturePainter.Pixels, 64 * Megabyte);
        _world = new WorldRenderer(_pictures, _texts);
        FollowWindowSize();
        _paintedPixelsPerUnit = Viewport.PixelsPerUnit;
    }

    public Viewport Viewport { get; private set; }

    public int TextureCount => _pictures.Count + _surfaces.Count + _texts.Count;

    /// <summary>How full the caches of pictures, panels and texts are, each from 0 to 1.</summary>
    public (double Pictures, double Panels, double Texts) CacheFullness => (_pictures.Fullness, _surfaces.Fullness, _texts.Fullness);

    /// <summary>The textures that the last frame had to paint before it could be drawn.</summary>
    public Painting LastFramePainted { get; private set; }

    /// <summary>The window has changed its size, and the pictures will be painted anew once it has kept the new one.</summary>
    public bool IsFollowingResize =>
        _framesAtThisSize <= FramesUntilResizeSettles || Viewport != WindowViewport;

    private static Viewport WindowViewport =>
        new(Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())));

    /// <summary>
    /// Starts painting on workers what the scenes show and hold, and uploads what the workers have finished. False while
    /// what they show is still being painted: then the window had better keep its last picture, for at most half a second.
    /// </summary>
    public bool PaintAhead(IReadOnlyList<SceneObject> roots)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(UploadMilliseconds / 1000 * Stopwatch.Frequency);
        _pictures.UploadFinished(deadline);
        _surfaces.UploadFinished(deadline);
        _texts.UploadFinished(deadline);

        _quickPixelsMissing = 0;
        var isReady = true;
        foreach (var placed in _drawList.Collect(roots, Viewport))
        {
            isReady &= PaintAhead(placed, isShown: true);
        }

        // A few small ones, such as a count that changes, are painted in the frame; many, as on a new screen, are not.
        isReady &= _quickPixelsMissing <= 2 * QuickPixels;

        if (++_framesSinceLookAhead >= FramesBetweenLooksAhead)
        {
            _framesSinceLookAhead = 0;
            foreach (var placed in _drawList.CollectUnseen(roots, Viewport))
            {
                PaintAhead(placed, isShown: false);
            }
        }

        if (isReady)
        {
            _holdingSince = null;
            return true;
        }

        _holdingSince ??= Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(_holdingSince.Value).TotalSeconds > LongestHoldSeconds)
        {
            return true;
        }

        LastFramePainted = TakePainted();
        return false;
    }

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
        LastFramePainted = TakePainted();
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

    private Painting TakePainted() => _pictures.TakePainted() + _surfaces.TakePainted() + _texts.TakePainted();

    // A bounce or a press reuses the texture of the resting size; a lasting enlargement gets one of its own.
    private float DensityOf(in Placed placed, bool isEnlarged = true) =>
        _paintedPixelsPerUnit * (!isEnlarged || placed.Scale <= 1.15f ? 1 : MathF.Ceiling(placed.Scale * 2) / 2);

    /// <summary>Whether all that this widget needs is painted, short of what is quick to paint in the frame.</summary>
    private bool PaintAhead(in Placed placed, bool isShown)
    {
        var density = DensityOf(placed);
        var size = placed.Widget.Size;
        return placed.Widget switch
        {
            WorldView view when isShown => _world.PaintAhead(view, placed, density, QuickPixels, ref _quickPixelsMissing),
            Panel { Surface: { } surface } when !surface.IsPlain =>
                PaintAhead(_surfaces, new(surface, size, density), new(surface, size, DensityOf(placed, false)), isShown),
            Image { Sprite: { } sprite } image => PaintAhead(
                _pictures, PictureRequest.For(image, sprite, density), PictureRequest.For(image, sprite, DensityOf(placed, false)), isShown),
            Text { Value.Length: > 0 } text => PaintAhead(
                _texts, new(text.Value, text.Style, size, density), new(text.Value, text.Style, size, DensityOf(placed, false)), isShown),
            _ => true,
        };
    }

    /// <summary>An enlargement that is not painted yet is shown from the texture of the resting size meanwhile.</summary>
    private bool PaintAhead<TRequest>(TextureCache<TRequest> cache, TRequest request, TRequest resting, bool isShown)
        where TRequest : notnull
    {
        if (cache.Has(request))
        {
            // What the scenes hold stays before what they have let go of.
            cache.Keep(request);
            return true;
        }

        cache.PaintAhead(request, isShown);
        var pixels = cache.PixelsOf(request);
        if (isShown && pixels <= QuickPixels)
        {
            _quickPixelsMissing += pixels;
            return true;
        }

        return !isShown || cache.Has(resting);
    }

    /// <summary>The enlarged request when it is painted or there is no resting one to stand in for it meanwhile.</summary>
    private static (TRequest Request, float Density) Available<TRequest>(
        TextureCache<TRequest> cache, TRequest request, float density, TRequest resting, float restingDensity)
        where TRequest : notnull
    {
        if (density == restingDensity || cache.Has(request) || !cache.Has(resting))
        {
            return (request, density);
        }

        cache.PaintAhead(request, isShown: true);
        return (resting, restingDensity);
    }

    private void Draw(in Placed placed)
    {
        var density = DensityOf(placed);
        var restingDensity = DensityOf(placed, false);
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
                var (panel, panelDensity) = Available(
                    _surfaces, new(surface, size, density), density, new(surface, size, restingDensity), restingDensity);
                Quads.Draw(placed, _surfaces.Get(panel), panelDensity);
                break;
            case Image { Sprite: { } sprite } image:
                var (picture, pictureDensity) = Available(
                    _pictures,
                    PictureRequest.For(image, sprite, density),
                    density,
                    PictureRequest.For(image, sprite, restingDensity),
                    restingDensity);
                Quads.Draw(placed, _pictures.Get(picture), pictureDensity);
                break;
            case Text { Value.Length: > 0 } text:
                var (words, textDensity) = Available(
                    _texts, new(text.Value, text.Style, size, density), density, new(text.Value, text.Style, size, restingDensity), restingDensity);
                Quads.Draw(placed, _texts.Get(words), textDensity);
                break;
        }
    }
}
