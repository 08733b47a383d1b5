namespace LumoReversi.UI.Languages;

/// <summary>The device's language, and a small built-in table of texts in it.</summary>
public sealed class Localize : SceneObject
{
    public const string DeviceLanguageJapanese = Translations.Japanese;
    public const string DeviceLanguageEnglish = Translations.English;

    public LocalizeDataMaster localizeDataMaster
    {
        get => field ??= Assets.LoadJson<LocalizeDataMaster>("Master/localize_data_master") ?? new();
        init;
    }

    public static bool IsJapanese() => Translations.CurrentLanguage == Translations.Japanese;

    /// <summary>Japanese on a Japanese device, English on every other.</summary>
    public static string GetDeviceLanguage() =>
        Application.Current.Device.SystemLanguage == DeviceLanguageJapanese ? DeviceLanguageJapanese : DeviceLanguageEnglish;

    public string GetText(string key) => localizeDataMaster.LocalizeDataList.Find(row => row.key == key) switch
    {
        null => "",
        var row => GetDeviceLanguage() == DeviceLanguageJapanese ? row.Japanese : row.English,
    };
}

/// <summary>The rows of the built-in table.</summary>
public sealed class LocalizeDataMaster
{
    public List<LocalizeData> LocalizeDataList { get; init; } = [];
}

/// <summary>One text of the built-in table in both languages.</summary>
public sealed record LocalizeData(string key, string Japanese = "", string English = "");
