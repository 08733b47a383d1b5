/*
 * Parses one JSON file into a dictionary that holds both languages of each term. Translations asks
 * its sources in turn through Find, where null means that the next source is tried.
 */
using System.Text.Json;

namespace LumoReversi.Engine.Localization;

/// <summary>One file of the localisation table: <c>{ "term": { "en": "…", "ja": "…" } }</c>.</summary>
public sealed class LanguageSource
{
    private readonly Dictionary<string, (string? English, string? Japanese)> _texts = [];

    private LanguageSource()
    {
    }

    public IReadOnlyCollection<string> Terms => _texts.Keys;

    /// <summary>
    /// An unknown term yields the default pair, whose two texts are null, so it looks the same as a
    /// missing translation.
    /// </summary>
    public string? Find(string term, string language) => language switch
    {
        Translations.English => _texts.GetValueOrDefault(term).English,
        Translations.Japanese => _texts.GetValueOrDefault(term).Japanese,
        _ => null,
    };

    internal static LanguageSource Read(string file)
    {
        var source = new LanguageSource();
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Add throws when a file repeats a term, which ends the whole read.
            source._texts.Add(entry.Name, (Text(entry.Value, "en"), Text(entry.Value, "ja")));
        }

        return source;
    }

    private static string? Text(JsonElement texts, string code) =>
        texts.TryGetProperty(code, out var text) ? text.GetString() : null;
}
