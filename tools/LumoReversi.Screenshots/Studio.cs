using LumoReversi.Desktop;
using LumoReversi.Desktop.Rendering;
using Raylib_cs;

namespace LumoReversi.Screenshots;

/// <summary>Photographs a simulated phone with the real renderer.</summary>
internal sealed class Studio(Renderer renderer, string folder, string language)
{
    /// <summary>Start phones with these, so that they speak the language being photographed.</summary>
    public PhoneOptions Options => new() { Language = language };

    /// <summary>Lets the screen's entrance finish, then writes the picture.</summary>
    public void Shoot(Phone phone, string name, double afterSeconds = 0.4)
    {
        phone.Wait(afterSeconds);
        Raylib.BeginDrawing();
        renderer.Draw(phone.App.Scenes.Roots);
        GameWindow.SaveFrame(Path.Combine(folder, name + ".png"));
        Raylib.EndDrawing();
    }
}
