namespace LumoReversi.Testing.Fakes;

/// <summary>A machine that only remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string SystemLanguage { get; set; } = Translations.English;

    public string Clipboard { get; set; } = "";

    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address.AbsoluteUri);

    /// <summary>Knows a PNG file by its first and last chunk.</summary>
    public bool CanShowPicture(byte[] encoded) =>
        encoded.AsSpan().IndexOf("PNG"u8) == 1 && encoded.AsSpan().IndexOf("IEND"u8) > 0;

    public void CaptureScreenshot(string filePath) => File.WriteAllBytes(filePath, []);
}
