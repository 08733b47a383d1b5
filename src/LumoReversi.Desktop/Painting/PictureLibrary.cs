using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace LumoReversi.Desktop.Painting;

/// <summary>Reads each picture file once, into drawing commands that can be replayed at any size.</summary>
public sealed class PictureLibrary
{
    private const int LongestDownloadedSide = 4096;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _pictures = new();

    /// <summary>Reads every shipped picture on another thread, so that no screen waits for its own; some go first.</summary>
    public Task PreloadInBackground(string resourceFolder, IEnumerable<string> firstPaths)
    {
        var first = firstPaths.Select(path => Path.Join(resourceFolder, path + ".svg"));
        var all = Directory.EnumerateFiles(resourceFolder, "*.svg", SearchOption.AllDirectories);
        return Task.Run(() =>
        {
            first.Concat(all).ToList().ForEach(file => Get(file));

            // Parsing leaves much garbage behind, and the game itself never needs that room again.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });
    }

    /// <summary>Decodes it to the end, as a cut-off file has a sound header. A small file can claim a huge size.</summary>
    internal static bool IsWholePicture(byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        if (codec is not { Info: { Width: <= LongestDownloadedSide, Height: <= LongestDownloadedSide } size })
        {
            return false;
        }

        return codec.GetPixels(new SKImageInfo(size.Width, size.Height), out _) == SKCodecResult.Success;
    }

    internal static SKPicture? Decode(byte[] encoded)
    {
        using var image = SKImage.FromEncodedData(encoded);
        if (image is null)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return recorder.EndRecording();
    }

    internal SKPicture? Get(string file) =>
        _pictures.GetOrAdd(Path.GetFullPath(file), static path => new(() => Read(path))).Value;

    private static SKPicture? Read(string file)
    {
        try
        {
            return file.EndsWith(".svg", StringComparison.Ordinal) ? new SKSvg().Load(file) : Decode(File.ReadAllBytes(file));
        }
        catch (Exception error)
        {
            Log.Error($"Failed to read the picture {file}: {error.Message}");
            return null;
        }
    }
}
