using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const int DefaultHeight = 960;
    private const int SmallestHeight = 480;
    private const int IconSize = 64;

    private const string NoDisplay =
        "LumoReversi could not open a window: run it in a desktop session with OpenGL 3.3 "
        + "(Debian: apt install libgl1 libgl1-mesa-dri, and xvfb where there is no screen).";

    // The one file that the game is writing through Raylib at this moment, if any.
    private static string? _askedFile;

    private GameWindow()
    {
    }

    /// <summary>Opens a portrait window: as high as asked, or else as high as suits the monitor.</summary>
    public static unsafe GameWindow Open(string title, int? height = null, bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitWhenNoWindowOpens);
        Raylib.SetSaveFileDataCallback(&WriteOnlyAskedFile);
        // Minimised, it runs on at the pace of the background, so that its music, timers and connection go on.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(WidthFor(height ?? DefaultHeight), height ?? DefaultHeight, title);
        if (!Raylib.IsWindowReady())
        {
            throw new MissingRequirementException(NoDisplay);
        }

        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        if (height is null)
        {
            FitMonitor();
        }

        return new GameWindow();
    }

    /// <summary>Writes what has been drawn in this frame to a PNG file.</summary>
    public static void SaveFrame(string filePath)
    {
        Rlgl.DrawRenderBatchActive();
        var frame = Raylib.LoadImageFromScreen();
        _askedFile = filePath;
        try
        {
            Raylib.ExportImage(frame, filePath);
        }
        finally
        {
            _askedFile = null;
            Raylib.UnloadImage(frame);
        }
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void SetIcon(PictureLibrary pictures, Sprite icon)
    {
        using var raster = new PicturePainter(pictures).Paint(PictureRequest.Whole(icon, new Vector2(IconSize)));
        if (raster is not null)
        {
            Raylib.SetWindowIcon(raster.AsImage());
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => (int)(height * Canvas.Width / Canvas.Height);

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y is >= SmallestHeight and < DefaultHeight)
        {
            var height = (int)(screen.Y * 0.9f);
            var corner = Raylib.GetMonitorPosition(monitor) + ((screen - new Vector2(WidthFor(height), height)) / 2);
            Raylib.SetWindowSize(WidthFor(height), height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    // Raylib has keys of its own that write into the working directory: F12 a screenshot, Ctrl+F12 a recording. No
    // setting turns them off, but every file it writes passes through here, and only the one the game asked for is written.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe CBool WriteOnlyAskedFile(sbyte* fileName, void* data, int size)
    {
        if (_askedFile is null || new string(fileName) != _askedFile)
        {
            return false;
        }

        try
        {
            File.WriteAllBytes(_askedFile, new ReadOnlySpan<byte>(data, size));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // When it cannot make a window, Raylib only logs a warning and then crashes, so this is the last chance to explain.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void ExitWhenNoWindowOpens(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(NoDisplay);
            Environment.Exit(1);
        }
    }
}
