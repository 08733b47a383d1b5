using LumoReversi.Desktop.Rendering;
using Raylib_cs;

namespace LumoReversi.Benchmarks;

/// <summary>Shows a simulated phone in the real window.</summary>
internal static class Drawing
{
    /// <summary>From here on a frame waits neither for the clock nor for the monitor.</summary>
    public static void LiftFrameLimit()
    {
        Raylib.SetTargetFPS(0);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Draws the phone's picture, as the game does: false when the window keeps the last one while it is painted.</summary>
    public static bool Present(this Renderer renderer, Phone phone)
    {
        if (!renderer.PaintAhead(phone.App.Scenes.Roots))
        {
            return false;
        }

        Raylib.BeginDrawing();
        renderer.Draw(phone.App.Scenes.Roots);
        Raylib.EndDrawing();
        return true;
    }
}
