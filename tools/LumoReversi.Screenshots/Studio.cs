using LumoReversi.Desktop;
using LumoReversi.Desktop.Rendering;
using Raylib_cs;

namespace LumoReversi.Screenshots;

/// <summary>Photographs a simulated phone with the real renderer.</summary>
internal sealed class Studio(Renderer renderer, string folder, string language)
{
    private readonly TextInspector _inspector = new();

    /// <summary>Where the pictures of this language go.</summary>
    public string Folder => folder;

    /// <summary>Start phones with these, so that they speak the language being photographed.</summary>
    public PhoneOptions Options => new() { Language = language };

    /// <summary>Texts that were not drawn whole, in any picture so far.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Lets the screen's entrance finish, then writes the picture and notes any text that is not whole.</summary>
    /// <param name="isInMotion">The picture catches something on its way in, which may lie partly off the screen.</param>
    public void Shoot(Phone phone, string name, double afterSeconds = 0.4, bool isInMotion = false)
    {
        phone.Wait(afterSeconds);
        Faults.AddRange(isInMotion ? [] : _inspector.Faults(phone.App.Scenes.Roots).Select(fault => $"{name} ({language}): {fault}"));
        Raylib.BeginDrawing();
        renderer.Draw(phone.App.Scenes.Roots);
        GameWindow.SaveFrame(Path.Combine(folder, name + ".png"));
        Raylib.EndDrawing();
    }
}
