/*
 * Each tap saves a screenshot as image.png in the data folder, in place of the one before, and
 * waits until the file appears.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>A stand-alone button that leaves a fresh screenshot in the data folder.</summary>
public sealed class ShareSNSButton : Widget
{
    private readonly Button _button = Kit.SecondaryButton("key_Share");

    public ShareSNSButton() => Add(_button);

    protected override void Awake() => _button.OnClick(() => Capture().Forget());

    private async Task Capture()
    {
        var folder = Directory.CreateDirectory(Application.Current.Platform.DataFolder);
        var path = Path.Combine(folder.FullName, "image.png");
        // The old picture has to go first, or the wait below would find it and end before the new
        // one exists. A missing file raises no error here.
        File.Delete(path);
        Application.Current.Device.CaptureScreenshot(path);
        await Delay.Until(() => File.Exists(path), Lifetime);
    }
}
