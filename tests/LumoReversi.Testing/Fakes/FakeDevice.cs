namespace LumoReversi.Testing;

/// <summary>A machine that only remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string SystemLanguage { get; set; } = Translations.English;

    public string Clipboard { get; set; } = "";

    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address.AbsoluteUri);

    public void CaptureScreenshot(string filePath) => File.WriteAllBytes(filePath, []);
}
