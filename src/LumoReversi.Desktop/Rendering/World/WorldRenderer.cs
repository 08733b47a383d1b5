/*
 * Turns a scene tree into draw calls in two separate passes. PaintAhead walks the tree and
 * requests the textures it will need; Draw walks it again, sorts what it found and draws it with
 * whatever the caches hold. Both derive their cache requests from the same helpers, BoxOf and
 * TextRequestOf, and must go on doing so, or textures painted ahead would not be the ones that
 * Draw looks up. The lists are shared scratch space, cleared at the start of each pass, so the
 * passes must not overlap.
 */
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop.Rendering.World;

/// <summary>Draws a world view back to front: meshes, then particles, then texts. Convex meshes need no depth buffer.</summary>
internal sealed class WorldRenderer(TextureCache<PictureRequest> pictures, TextureCache<TextRequest> texts) : IDisposable
{
    // Pictures are painted in steps of this many pixels, so that one that grows or shrinks is not painted every frame.
    private const float PictureStep = 16;

    private static readonly Vector2 TextBox = new(1000, 200);

    private readonly LitMeshes _litMeshes = new();
    private readonly ParticleRenderer _particleRenderer = new();
    private readonly List<PlacedMesh> _meshes = [];
    private readonly List<ParticleSystem> _systems = [];
    private readonly List<Particle> _particles = [];
    private readonly List<WorldText> _texts = [];

    public void Draw(WorldView view, in Placed placed, float density)
    {
        _meshes.Clear();
        _systems.Clear();
        _particles.Clear();
        _texts.Clear();
        Collect(view, view.Camera.Eye);
        // Lower Order first, then the farther first: (Order 0, 4), (0, 9), (1, 25) are drawn as 9,
        // 4, 25. List.Sort is not stable, so meshes equal in both may come in either order.
        _meshes.Sort(static (a, b) => (a.Shown.Order, -a.Distance).CompareTo((b.Shown.Order, -b.Distance)));

        // The window's own projection stays in place; half way into its depth range nothing is clipped.
        Rlgl.DrawRenderBatchActive();
        var flat = Rlgl.GetMatrixModelview();
        // With row vectors the left factor applies first: the camera projects, then the result is
        // placed in the window.
        var toWindow = view.Camera.Projection * (new Matrix4x4(placed.ToWindow) with { M43 = -0.5f });
        // Once transposed, the right factor applies first, so the world goes to window pixels and
        // then through the matrix that was already in place.
        Rlgl.SetMatrixModelView(flat * Matrix4x4.Transpose(toWindow));

        var pixelsPerUnit = view.Camera.Zoom * density;
        _litMeshes.Light(view.Lighting, view.Camera.Eye, pixelsPerUnit);
        foreach (var mesh in _meshes)
        {
            Draw(mesh, placed.Alpha, pixelsPerUnit);
        }

        foreach (var system in _systems)
        {
            system.Collect(_particles);
        }

        // All systems go in together, so covering particles of a later system still precede the
        // light of an earlier one.
        _particleRenderer.Draw(_particles, view.Camera, placed.Alpha);
        foreach (var text in _texts)
        {
            Draw(text, placed.Alpha, pixelsPerUnit);
        }

        // The batch takes the modelview of the moment it is flushed. Restoring the matrix first
        // would draw the waiting particles and texts with the wrong one.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixModelView(flat);
    }

    /// <summary>Starts painting on workers the textures of this view; false while one that is slow to paint is missing.</summary>
    /// <param name="quickPixelsMissing">Grows by the pixels of the textures that are quick to paint and missing.</param>
    public bool PaintAhead(WorldView view, in Placed placed, float density, float quickPixels, ref float quickPixelsMissing)
    {
        // The particle list is left alone, since Collect does not fill it and particles need no
        // texture from the caches.
        _meshes.Clear();
        _systems.Clear();
        _texts.Clear();
        Collect(view, view.Camera.Eye);
        var pixelsPerUnit = view.Camera.Zoom * density;
        var isReady = true;
        foreach (var (shown, material, toWorld, _) in _meshes)
        {
            if (material.Texture is { } sprite)
            {
                var box = BoxOf(Vector3.TransformNormal(Vector3.UnitX, toWorld).Length() * shown.Mesh.TextureSpan * pixelsPerUnit);
                // The &= always evaluates its right side, so painting starts for the remaining
                // textures even after one was found missing; && would skip them.
                isReady &= PaintAhead(pictures, PictureRequest.Whole(sprite, box), quickPixels, ref quickPixelsMissing);
            }
        }

        foreach (var text in _texts)
        {
            isReady &= PaintAhead(texts, TextRequestOf(text, pixelsPerUnit), quickPixels, ref quickPixelsMissing);
        }

        return isReady;
    }

    public void Dispose()
    {
        // The two texture caches were handed in and are not disposed here.
        _litMeshes.Dispose();
        _particleRenderer.Dispose();
    }

    /// <summary>
    /// Returns false only for a missing texture above the limit. With quickPixels 5000, a missing
    /// one of 4000 pixels adds 4000 to the sum and counts as ready, while one of 6000 leaves the
    /// sum alone and returns false. Painting is requested in both cases.
    /// </summary>
    private static bool PaintAhead<TRequest>(
        TextureCache<TRequest> cache, TRequest request, float quickPixels, ref float quickPixelsMissing)
        where TRequest : notnull
    {
        if (cache.Has(request))
        {
            return true;
        }

        cache.PaintAhead(request, isShown: true);
        var pixels = cache.PixelsOf(request);
        if (pixels <= quickPixels)
        {
            quickPixelsMissing += pixels;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Rounds up to a square box: 100 pixels give 7 * 16 = 112, and so does any width above 96 up
    /// to 112.
    /// </summary>
    private static Vector2 BoxOf(float widthInPixels) => new(MathF.Ceiling(widthInPixels / PictureStep) * PictureStep);

    /// <summary>
    /// The scale is passed on without the rounding that pictures get.
    /// </summary>
    private static TextRequest TextRequestOf(WorldText text, float pixelsPerUnit) =>
        new(text.Value, text.Style, TextBox, pixelsPerUnit * WorldText.StyleUnit);

    /// <summary>
    /// Adds to the lists in scene order, parents before children, and expects them to be cleared.
    /// An inactive child is left out with everything below it, whereas a mesh without material or
    /// opacity, or an empty text, is left out alone and its children are still visited.
    /// </summary>
    private void Collect(SceneObject node, Vector3 eye)
    {
        switch (node)
        {
            case MeshObject { Material: { } material, Alpha: > 0 } shown:
                var toWorld = shown.ToWorld;
                _meshes.Add(new PlacedMesh(shown, material, toWorld, Vector3.DistanceSquared(eye, toWorld.Translation)));
                break;
            case ParticleSystem system:
                InsertInOrder(system);
                break;
            case WorldText { Value.Length: > 0 } text:
                _texts.Add(text);
                break;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Collect(node.Children[i], eye);
            }
        }
    }

    // Equals keep the order of the scene.
    private void InsertInOrder(ParticleSystem system)
    {
        // Searches from the end for the last system that need not come after this one. If C is
        // drawn before B but not before A, then A, B becomes A, C, B.
        var index = _systems.Count;
        while (index > 0 && system.IsDrawnBefore(_systems[index - 1]))
        {
            index--;
        }

        _systems.Insert(index, system);
    }

    private void Draw(in PlacedMesh placed, float alpha, float pixelsPerUnit)
    {
        var (shown, material, toWorld, _) = placed;
        // The length of the transformed x axis is the mesh's scale along x, so a scale of 2, a
        // span of 1 and 50 pixels per unit ask for 100 pixels.
        var width = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length() * shown.Mesh.TextureSpan * pixelsPerUnit;
        var texture = TextureOf(material, width);
        var color = material.Color.WithAlpha(material.Color.A * shown.Alpha * alpha);
        // Null, not zero, selects the unlit path: a gloss of 0 is still shaded by the lamp, only
        // without its reflection.
        if (material.Gloss is { } gloss)
        {
            _litMeshes.Draw(shown.Mesh, toWorld, texture, color, gloss);
        }
        else
        {
            UnlitMeshes.Draw(shown.Mesh, toWorld, texture, color, material.Glow);
        }
    }

    private void Draw(WorldText text, float alpha, float pixelsPerUnit)
    {
        // A text whose texture the cache does not return is skipped for this frame.
        if (texts.Get(TextRequestOf(text, pixelsPerUnit)) is { Texture: var texture })
        {
            // Dividing by pixelsPerUnit shows the texture at its painted size: 500 by 100 pixels
            // at 100 per unit scale the tile by 5 and 1. The rotation then turns the tile's z axis
            // into y, so that it stands up.
            var upright = Matrix4x4.CreateScale(new Vector3(texture.Width, 1, texture.Height) / pixelsPerUnit)
                * Matrix4x4.CreateRotationX(-MathF.PI / 2);
            UnlitMeshes.Draw(Mesh.Tile, upright * text.ToWorld, texture.Id, Color.White.WithAlpha(text.Alpha * alpha), glow: 0);
        }
    }

    private uint TextureOf(Material material, float widthInPixels)
    {
        // The default texture of rlgl is a single white pixel, so a mesh without a texture, or
        // whose picture is not there yet, shows in its plain colour.
        return material.Texture is { } sprite && pictures.Get(PictureRequest.Whole(sprite, BoxOf(widthInPixels))) is { } painted
            ? painted.Texture.Id
            : Rlgl.GetTextureIdDefault();
    }

    /// <summary>
    /// Distance holds the squared distance from the eye, which sorts the same way and saves a root.
    /// </summary>
    private readonly record struct PlacedMesh(MeshObject Shown, Material Material, Matrix4x4 ToWorld, float Distance);
}
