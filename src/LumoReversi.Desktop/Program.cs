/*
 * Starts the desktop game and drives it on one thread until the window closes or the application
 * asks to quit. Run builds the platform services, then loops over RunFrame, which feeds input,
 * ticks the game, updates the audio and either draws or sleeps out the frame. Both loops set
 * frameStart before RunFrame reads it for pacing. A missing requirement ends the process with exit
 * code 1; other exceptions pass through.
 */
using LumoReversi.App;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Platform;
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
internal static class Program
{
    // After a stall the game slows down for a moment instead of jumping ahead.
    private const float LongestFrameSeconds = 0.1f;

    private static int Main()
    {
        try
        {
            Run();
            return 0;
        }
        catch (MissingRequirementException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    private static void Run()
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "resources");
        var pictures = new PictureLibrary();
        pictures.PreloadInBackground(resources, LumoGame.FirstPictures);

        using var window = GameWindow.Open("LumoReversi", isHidden: true);
        // Disposal runs in reverse order, so the renderer unloads its textures and shader before
        // the window goes.
        using var renderer = new Renderer(pictures);
        var log = new ConsoleLog();
        using var audio = new DesktopAudio(log);
        var device = new DesktopDevice();
        var input = new DesktopInput();
        using var application = new Application(
            new PlatformServices
            {
                Device = device,
                Audio = audio,
                Logger = log,
                DataFolder = DesktopDevice.DataFolder,
                ResourceFolders = [resources],
            },
            LumoGame.Definition);

        // The window appears with the title already in it.
        var pacing = new FramePacing();
        var frameStart = Raylib.GetTime();
        // Zero seconds keep game time still while the first pictures are painted. Focused is
        // passed because Presence would report the hidden window as Away.
        while (!RunFrame(0, WindowPresence.Focused))
        {
            frameStart = Raylib.GetTime();
        }

        window.Show();
        window.SetIcon(pictures, Assets.LoadSprite("Textures/Icons/game")!);
        while (!Raylib.WindowShouldClose() && !application.IsQuitRequested)
        {
            var lastStart = frameStart;
            frameStart = Raylib.GetTime();
            // Time is measured from start to start, so drawing and sleeping count. A gap of 0.4
            // seconds still ticks only 0.1.
            RunFrame(frameStart - lastStart, Presence());
        }

        // A drawn frame ends by waiting for the display and reading the input; an undrawn one does both here.
        bool RunFrame(double seconds, WindowPresence presence)
        {
            input.Feed(application, renderer.Viewport);
            application.Tick((float)Math.Min(seconds, LongestFrameSeconds));
            audio.Update();
            var isDemanded = renderer.IsFollowingResize || device.IsScreenshotRequested;
            // The order matters: PaintAhead runs only when a drawing is due, and Withhold only
            // when PaintAhead reports unfinished paintings.
            if (pacing.ShouldDraw(frameStart, presence, application.DigestPicture(), isDemanded)
                && (renderer.PaintAhead(application.Scenes.Roots) || pacing.Withhold()))
            {
                Raylib.BeginDrawing();
                renderer.Draw(application.Scenes.Roots);
                device.SaveRequestedScreenshot();
                Raylib.EndDrawing();
                return true;
            }

            var left = frameStart + FramePacing.FrameSeconds(presence) - Raylib.GetTime();
            // An overrun frame leaves a negative remainder, which Sleep could reject, so it
            // becomes zero.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(left, 0)));
            Raylib.PollInputEvents();
            return false;
        }
    }

    private static WindowPresence Presence() =>
        Raylib.IsWindowMinimized() || Raylib.IsWindowHidden() ? WindowPresence.Away
        : Raylib.IsWindowFocused() ? WindowPresence.Focused
        : WindowPresence.Unfocused;
}
