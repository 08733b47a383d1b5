namespace LumoReversi.Engine.Platform;

/// <summary>The services of the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The English name of the system's language, such as "Japanese" or "French".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    SleepTimeout SleepTimeout { get; set; }

    /// <summary>Opens a web address in the system's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Whether downloaded bytes are a whole picture that the host can draw; safe on any thread.</summary>
    bool CanShowPicture(byte[] encoded);

    /// <summary>Writes a coming frame to a picture file.</summary>
    void CaptureScreenshot(string filePath);
}

/// <summary>Whether the screen may go to sleep.</summary>
public enum SleepTimeout
{
    SystemSetting = -2,
    NeverSleep = -1,
}
