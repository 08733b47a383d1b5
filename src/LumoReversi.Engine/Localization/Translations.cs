using System.Globalization;

namespace LumoReversi.Engine.Localization;

/// <summary>The localisation table: texts by term, from every file of the "Localization/" folder.</summary>
public static class Translations
{
    public const string Japanese = "Japanese";
    public const string English = "English";

    /// <summary>The system's language when the table has it, otherwise English.</summary>
    public static string CurrentLanguage => Application.Current.Device.SystemLanguage == Japanese ? Japanese : English;

    /// <summary>One source for each file, in the order of their names.</summary>
    public static IReadOnlyList<LanguageSource> Sources => Application.Current.State<Table>().Sources;

    /// <summary>The text in the current language; a missing term is logged and shows as itself.</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        var sources = Sources;
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i].Find(term, CurrentLanguage) is { } text)
            {
                return text;
            }
        }

        Log.Warning($"Localisation term not found: {term}");
        return term;
    }

    /// <summary>The text with its placeholders ({0}, {1}) filled.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), arguments);

    private sealed class Table
    {
        public List<LanguageSource> Sources { get; } =
            [.. Assets.ListFiles("Localization", "*.json").Select(LanguageSource.Read)];
    }
}
