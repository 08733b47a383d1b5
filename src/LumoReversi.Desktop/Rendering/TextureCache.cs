using System.Diagnostics;
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop.Rendering;

/// <summary>A raster on the GPU; the offset leads from its widget's centre to its top left corner, in texels.</summary>
internal readonly record struct PaintedTexture(Texture2D Texture, Vector2 Offset);

/// <summary>How many textures were painted and uploaded, and how long that took.</summary>
public readonly record struct Painting(int Textures, double Milliseconds)
{
    public static Painting operator +(Painting a, Painting b) => new(a.Textures + b.Textures, a.Milliseconds + b.Milliseconds);
}

/// <summary>
/// Paints what is asked for once and keeps it, dropping the longest unused when over its budget. What is asked for ahead
/// of time is painted on worker threads and uploaded between frames, since only this thread may reach the GPU.
/// </summary>
/// <param name="paint">Paints a request; it must be safe to call from any thread.</param>
/// <param name="pixels">About how many pixels a request will cover, before it is painted.</param>
internal sealed class TextureCache<TRequest>(Func<TRequest, Raster?> paint, Func<TRequest, float> pixels, long budgetBytes)
    : IDisposable
    where TRequest : notnull
{
    private const int MostUnseenDropped = 4096;

    private readonly Dictionary<TRequest, Entry> _entries = [];
    private readonly Dictionary<TRequest, Task<Raster?>> _painting = [];
    private readonly List<TRequest> _finished = [];

    // Dropped for want of room before they were shown: painted ahead again, they would only push out others in turn.
    private readonly HashSet<TRequest> _unseenDropped = [];
    private long _bytes;
    private long _paintingBytes;
    private long _frame;
    private Painting _painted;

    public int Count => _entries.Count;

    /// <summary>How full the cache is, from 0 to its budget and a little over within a frame.</summary>
    public double Fullness => (double)_bytes / budgetBytes;

    public bool Has(TRequest request) => _entries.ContainsKey(request);

    public bool IsPainting(TRequest request) => _painting.ContainsKey(request);

    /// <summary>About how many pixels a request will cover.</summary>
    public float PixelsOf(TRequest request) => pixels(request);

    public PaintedTexture? Get(TRequest request)
    {
        if (!_entries.TryGetValue(request, out var entry))
        {
            _unseenDropped.Remove(request);
            var start = Stopwatch.GetTimestamp();
            var raster = _painting.Remove(request, out var painting) ? Finish(request, painting) : paint(request);
            entry = Store(request, raster);
            _painted += new Painting(1, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        entry.LastUsed = _frame;
        entry.IsSeen = true;
        return entry.Painted;
    }

    /// <summary>Counts a texture as used in this frame, if it is painted, though it is not drawn.</summary>
    public void Keep(TRequest request)
    {
        if (_entries.TryGetValue(request, out var entry))
        {
            entry.LastUsed = _frame;
        }
    }

    /// <summary>
    /// Starts painting a request on a worker unless it is painted or being painted. What is only likely to be shown
    /// waits for room in a quarter of the budget, so that it never pushes out what is shown.
    /// </summary>
    public void PaintAhead(TRequest request, bool isShown)
    {
        if (_entries.ContainsKey(request) || _painting.ContainsKey(request))
        {
            return;
        }

        // A quarter of the budget is room enough for what is likely to be shown next, and one painting at a time for it
        // keeps the memory near what is shown.
        var bytes = 4 * (long)pixels(request);
        var isRoom = _painting.Count == 0 && _bytes + bytes <= budgetBytes / 4;
        if (!isShown && (_unseenDropped.Contains(request) || !isRoom))
        {
            return;
        }

        _paintingBytes += bytes;
        _painting[request] = PaintOnWorker(request);
    }

    /// <summary>Uploads the paintings that the workers have finished, until the deadline on the stopwatch passes.</summary>
    public void UploadFinished(long deadline)
    {
        _finished.Clear();
        foreach (var (request, painting) in _painting)
        {
            if (painting.IsCompleted)
            {
                _finished.Add(request);
            }
        }

        foreach (var request in _finished)
        {
            if (Stopwatch.GetTimestamp() > deadline)
            {
                return;
            }

            var start = Stopwatch.GetTimestamp();
            _painting.Remove(request, out var painting);

            // Painted ahead and not yet shown, it counts as used now, and so is the last to be dropped.
            Store(request, Finish(request, painting!)).LastUsed = _frame;
            _painted += new Painting(1, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void EndFrame()
    {
        while (_bytes > budgetBytes && LongestUnused() is { } oldest)
        {
            Drop(oldest.Key);
        }

        _frame++;
    }

    /// <summary>What this cache painted or uploaded on its own thread since this was last asked.</summary>
    public Painting TakePainted()
    {
        var painted = _painted;
        _painted = default;
        return painted;
    }

    public void Dispose()
    {
        foreach (var (request, painting) in _painting.ToList())
        {
            Finish(request, painting)?.Dispose();
        }

        _painting.Clear();
        _entries.Keys.ToList().ForEach(Drop);
    }

    private static PaintedTexture Upload(Raster raster)
    {
        var texture = Raylib.LoadTextureFromImage(raster.AsImage());
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new PaintedTexture(texture, raster.Offset);
    }

    // Apart, because a method that makes a closure allocates it on every call, even one that returns before.
    private Task<Raster?> PaintOnWorker(TRequest request) => Task.Run(() => paint(request));

    private Raster? Finish(TRequest request, Task<Raster?> painting)
    {
        _paintingBytes -= 4 * (long)pixels(request);
        try
        {
            return painting.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            // Painted in the frame, the same fault would have ended the frame; here it costs only the picture.
            Log.Error($"Failed to paint {request}: {error.Message}");
            return null;
        }
    }

    private Entry Store(TRequest request, Raster? raster)
    {
        using (raster)
        {
            var entry = new Entry(raster is null ? null : Upload(raster));
            _entries[request] = entry;
            _bytes += entry.Bytes;
            return entry;
        }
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
        if (!entry!.IsSeen && _unseenDropped.Count < MostUnseenDropped)
        {
            _unseenDropped.Add(request);
        }

        _bytes -= entry.Bytes;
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

        public bool IsSeen { get; set; }
    }
}
