namespace LumoReversi.UI.Languages;

/// <summary>
/// Looks a term up in a language named by its code. The right-to-left and parameter options change nothing:
/// both of our languages run left to right, and the table holds no parameters.
/// </summary>
public static class TranslationWithCodeGetter
{
    public static string? GetTranslationWithCode(
        string? term,
        string languageCode,
        bool FixForRTL = true,
        int maxLineLengthForRTL = 0,
        bool ignoreRTLnumbers = true,
        bool applyParameters = false,
        SceneObject? localParametersRoot = null,
        bool allowLocalizedParameters = true)
    {
        var language = languageCode switch
        {
            "ja" => Translations.Japanese,
            "en" => Translations.English,
            _ => languageCode,
        };
        return TryGetTranslationWithCodeInternal(term, out var translation, overrideLanguage: language) ? translation : null;
    }

    public static bool TryGetTranslationWithCodeInternal(
        string? term,
        out string? translation,
        bool FixForRTL = true,
        int maxLineLengthForRTL = 0,
        bool ignoreRTLnumbers = true,
        bool applyParameters = false,
        SceneObject? localParametersRoot = null,
        bool allowLocalizedParameters = true,
        string? overrideLanguage = null)
    {
        var language = overrideLanguage ?? Translations.CurrentLanguage;
        translation = string.IsNullOrEmpty(term)
            ? null
            : Translations.Sources.Select(source => source.Find(term, language)).FirstOrDefault(text => text is not null);
        return translation is not null;
    }
}
