/*
 * Gives the game its desktop services: data folder, language, clipboard, browser and screenshots.
 * A screenshot takes two steps: CaptureScreenshot only stores a path, and SaveRequestedScreenshot
 * later writes the frame and clears it. A second request before the save replaces the first.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop.Platform;

/// <summary>The services of a desktop computer.</summary>
internal sealed class DesktopDevice : IDevice
{
    private string? _screenshotPath;

    /// <summary>
    /// DoNotVerify returns the folder's path even if it does not exist yet.
    /// </summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LumoReversi");

    public string SystemLanguage { get; } = LanguageName(CultureInfo.CurrentUICulture);

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Only remembered: a desktop does not lock its screen between two moves.</summary>
    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public void OpenUrl(Uri address)
    {
        try
        {
            // The shell picks the program for the address. Start may return null, and disposing
            // the process object frees its handle without closing the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"No browser opened {address}: {error.Message}");
        }
    }

    public bool CanShowPicture(byte[] encoded) => PictureLibrary.IsWholePicture(encoded);

    public bool IsScreenshotRequested => _screenshotPath is not null;

    public void CaptureScreenshot(string filePath) => _screenshotPath = filePath;

    public void SaveRequestedScreenshot()
    {
        if (_screenshotPath is not null)
        {
            GameWindow.SaveFrame(_screenshotPath);
            _screenshotPath = null;
        }
    }

    /// <summary>
    /// Cuts off the region: "English (United States)" becomes "English".
    /// </summary>
    private static string LanguageName(CultureInfo culture) =>
        culture.Name == "" ? Translations.English : culture.EnglishName.Split(" (")[0];
}
