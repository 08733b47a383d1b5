using System.Runtime.InteropServices;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>Reads single pixels of another program's window from the X server, which holds what it last drew.</summary>
internal sealed unsafe partial class DrawnWindow : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint _display;
    private readonly nint _window;

    static DrawnWindow() => XSetErrorHandler(&IgnoreError);

    public DrawnWindow(long window)
    {
        _display = XOpenDisplay(0);
        if (_display == 0)
        {
            throw new InvalidOperationException("There is no X display to read windows from.");
        }

        _window = (nint)window;
    }

    /// <summary>The colour at a point given as fractions of the window's width and height; null while it cannot be read.</summary>
    public (byte Red, byte Green, byte Blue)? Pixel(double across, double down)
    {
        var attributes = new WindowAttributes();
        if (XGetWindowAttributes(_display, _window, ref attributes) == 0 || attributes.Width == 0)
        {
            return null;
        }

        var image = XGetImage(_display, _window, (int)(across * attributes.Width), (int)(down * attributes.Height), 1, 1, AllPlanes, ZPixmap);
        if (image == 0)
        {
            return null;
        }

        var colour = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        return ((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
    }

    public void Dispose() => XCloseDisplay(_display);

    // A window that is not mapped yet answers with an error, which by default would end this process.
    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowAttributes(nint display, nint window, ref WindowAttributes attributes);

    [LibraryImport(Xlib)]
    private static partial nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Xlib)]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport(Xlib)]
    private static partial int XDestroyImage(nint image);

    /// <summary>The start of Xlib's window attributes, with room for the rest.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct WindowAttributes
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }
}
