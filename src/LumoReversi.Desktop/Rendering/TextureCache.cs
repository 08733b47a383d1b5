using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop.Rendering;

/// <summary>A raster on the GPU; the offset leads from its widget's centre to its top left corner, in texels.</summary>
internal readonly record struct PaintedTexture(Texture2D Texture, Vector2 Offset);

/// <summary>Paints what is asked for once and keeps it, dropping the longest unused when over its budget.</summary>
internal sealed class TextureCache<TRequest>(Func<TRequest, Raster?> paint, long budgetBytes) : IDisposable
    where TRequest : notnull
{
    private readonly Dictionary<TRequest, Entry> _entries = [];
    private long _bytes;
    private long _frame;

    public int Count => _entries.Count;

    public PaintedTexture? Get(TRequest request)
    {
        if (!_entries.TryGetValue(request, out var entry))
        {
            using var raster = paint(request);
            _entries[request] = entry = new Entry(raster is null ? null : Upload(raster));
            _bytes += entry.Bytes;
        }

        entry.LastUsed = _frame;
        return entry.Painted;
    }

    public void EndFrame()
    {
        while (_bytes > budgetBytes && LongestUnused() is { } oldest)
        {
            Drop(oldest.Key);
        }

        _frame++;
    }

    public void Dispose() => _entries.Keys.ToList().ForEach(Drop);

    private static PaintedTexture Upload(Raster raster)
    {
        var texture = Raylib.LoadTextureFromImage(raster.AsImage());
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new PaintedTexture(texture, raster.Offset);
    }

    // What this frame drew stays, even when it alone is over the budget.
    private KeyValuePair<TRequest, Entry>? LongestUnused()
    {
        KeyValuePair<TRequest, Entry>? oldest = null;
        foreach (var candidate in _entries)
        {
            if (candidate.Value.LastUsed < (oldest?.Value.LastUsed ?? _frame))
            {
                oldest = candidate;
            }
        }

        return oldest;
    }

    private void Drop(TRequest request)
    {
        _entries.Remove(request, out var entry);
        _bytes -= entry!.Bytes;
        if (entry.Painted is { } painted)
        {
            Raylib.UnloadTexture(painted.Texture);
        }
    }

    private sealed class Entry(PaintedTexture? painted)
    {
        public PaintedTexture? Painted => painted;

        public long Bytes => painted is { Texture: var texture } ? 4L * texture.Width * texture.Height : 0;

        public long LastUsed { get; set; }
    }
}
