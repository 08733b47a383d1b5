using System.Collections.Concurrent;
using System.Text.Json;

namespace LumoReversi.Engine.Resources;

/// <summary>Finds the shipped files by their resource path, which has no extension. What is missing is null.</summary>
public static class Assets
{
    private static readonly string[] TextExtensions = [".csv", ".json", ".txt"];
    private static readonly string[] PictureExtensions = [".svg", ".png"];

    public static string? LoadText(string path) => FindFile(path, TextExtensions) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Reads a plain record; a malformed file raises <see cref="JsonException"/>.</summary>
    public static T? LoadJson<T>(string path)
        where T : class => LoadText(path) is { } text ? Json.Read<T>(text) : null;

    /// <summary>Reads a record of the "Settings/" folder, which must exist.</summary>
    public static T LoadSettings<T>(string name)
        where T : class => LoadJson<T>($"Settings/{name}") ?? throw new FileNotFoundException($"Settings not found: {name}");

    /// <summary>The disk is asked once for each path, as a screen uses the same few pictures many times over.</summary>
    public static Sprite? LoadSprite(string path) => Application.Current.State<SpritesByPath>()
        .GetOrAdd(path, static path => FindFile(path, PictureExtensions) is { } file ? new Sprite(path, file) : null);

    /// <summary>An atlas is a folder of pictures.</summary>
    public static Sprite? LoadAtlasSprite(string atlasPath, string entryName) =>
        LoadSprite($"{atlasPath.TrimEnd('/')}/{entryName}");

    public static List<AudioClip> LoadAudioClips(string folder) =>
        [.. ListFiles(folder, "*.ogg").Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), file))];

    /// <summary>A mixer's file holds the starting decibels of its parameters.</summary>
    public static AudioMixer? LoadAudioMixer(string path) =>
        LoadJson<Dictionary<string, float>>(path) is { } start ? new(start) : null;

    /// <summary>The factory behind a "Prefabs/" path. Adding what it makes to a scene injects and wakes it.</summary>
    public static Func<SceneObject>? LoadTemplate(string path) => Application.Current.Templates.GetValueOrDefault(path);

    /// <summary>Makes an object from a template; a missing template is logged and gives null.</summary>
    public static T? Instantiate<T>(string path, SceneObject parent)
        where T : SceneObject
    {
        if (LoadTemplate(path) is { } template)
        {
            return parent.Add((T)template());
        }

        Log.Error($"Template not found: {path}");
        return null;
    }

    internal static IEnumerable<string> ListFiles(string folder, string pattern) =>
        Application.Current.Platform.ResourceFolders
            .Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(directory => Directory.GetFiles(directory, pattern).Order(StringComparer.Ordinal));

    private static string? FindFile(string path, string[] extensions) =>
        Application.Current.Platform.ResourceFolders
            .SelectMany(_ => extensions, (root, extension) => Path.Join(root, path + extension))
            .FirstOrDefault(File.Exists);

    private sealed class SpritesByPath : ConcurrentDictionary<string, Sprite?>;
}
