/*
 * On start this widget either hands over to the review prompt or counts the launch, wires the
 * buttons and begins one request. A request fetches the ad's JSON, holds it against the display
 * rules, fetches the picture and only then opens the dialog, so a failure at any of these steps
 * leaves the dialog hidden. IsRequesting keeps requests from overlapping, and _url carries the
 * chosen address from Show to the Yes button. Both answers deactivate the whole widget, and a
 * later request from the debug button activates it again.
 */
using System.Text.Json;
using LumoReversi.Audio;
using LumoReversi.Services.Reviews;
using static System.Uri;

namespace LumoReversi.Services.HouseAds;

/// <summary>The in-house ad: at each launch on which no review is due, it asks our ad service once and may show one ad.</summary>
public sealed class HttpClient : Widget
{
    public const int MaxAppInfoBytes = 64 * 1024;
    public const int MaxPictureBytes = 4 * 1024 * 1024;

    private readonly HouseAdSettings _settings = Assets.LoadSettings<HouseAdSettings>("house-ads");
    private readonly HouseAdView _dialog = new HouseAdView().Hidden();
    [Inject] private Review _review = null!;
    [Inject] private HouseAdDebugView _debugView = null!;
    private string _url = "";

    public HttpClient() => Add(_dialog);

    /// <summary>Whether it is waiting for the service.</summary>
    public bool IsRequesting { get; private set; }

    /// <summary>
    /// DebugOS counts only in debug mode and when it is not empty; otherwise the running system
    /// decides, and a desktop sends "Unknown".
    /// </summary>
    private string PlatformName =>
        _settings is { IsDebugMode: true, DebugOS.Length: > 0 } ? _settings.DebugOS
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : "Unknown";

    protected override void Start()
    {
        if (_review.ShouldRequest())
        {
            // Leaving here skips CountLaunch, so a launch that asks for a review does not bring an
            // ad nearer to its start_show_launch_count.
            _review.Request();
            return;
        }

        HouseAdSchedule.CountLaunch();
        Log.Info($"Start launch_count={HouseAdSchedule.LaunchCount}");
        _debugView.RemoteText.SetActive(_settings.ConnectionMode != ConnectionMode.Production);
        _debugView.RequestButton.SetActive(_settings.IsDebugMode);
        _debugView.RequestButton.OnClick(() => Request().Forget());
        _dialog.YesButton.OnClick(SoundConstants.SE_TapYes, OpenAd);
        _dialog.NoButton.OnClick(SoundConstants.SE_TapNo, () => SetActive(false));
        Request().Forget();
    }

    private async Task Request()
    {
        // The flag is set before the first await, so a second tap on the debug button during a
        // request ends here.
        if (IsRequesting || !Links.IsWebAddress(_settings.BaseURL))
        {
            return;
        }

        // An ad still open from an earlier request is hidden first; the widget itself must be made
        // active because either answer has switched it off.
        _dialog.SetActive(false);
        SetActive(true);
        IsRequesting = true;
        try
        {
            // The rules are checked before the picture is fetched, so an ad that is not due costs
            // no download. Debug mode skips IsDue, and a null from either fetch ends the attempt.
            if (await GetAppInfo() is { } ad && (_settings.IsDebugMode || HouseAdSchedule.IsDue(ad))
                && await GetAppTexture(ad.imageid ?? "") is { } picture)
            {
                Show(ad, picture);
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            // A JsonException comes from the answer's text; the other two come from IsDue, for
            // instance when start_show_launch_count is "abc" or too large for a long.
            Log.Error($"The in-house ad cannot be read: {error.Message}");
        }
        finally
        {
            // This also runs on cancellation, which the catch above lets through, so the flag
            // never stays set after a request has ended.
            IsRequesting = false;
        }
    }

    private async Task<AppInfo?> GetAppInfo()
    {
        // Each value is escaped, so that a character such as & inside it cannot begin another
        // parameter.
        var address = AddressOf(
            $"appinfo?bundle_identifier={EscapeDataString(_settings.BundleIdentifier)}&os={EscapeDataString(PlatformName)}"
            + $"&lang={EscapeDataString(Application.Current.Device.SystemLanguage)}");
        var answer = await WebRequest.Get(address, MaxAppInfoBytes, Lifetime);
        if (answer.Error is { } error)
        {
            Log.Error($"GetAppInfo Error: {error}, Response: {answer.Text}");
            return null;
        }

        Log.Info(answer.Text);
        // The JSON text "null" parses without an error but yields no ad, so it is turned into the
        // exception that Request logs.
        return Json.Read<AppInfo>(answer.Text) ?? throw new JsonException("The answer is null.");
    }

    private async Task<Sprite?> GetAppTexture(string imageId)
    {
        Log.Info("GetAppTexture");
        // An ad without an imageid arrives as "", for which All is true, so it gets the error "No
        // picture id" and no request is sent.
        var address = AddressOf($"appimage/{EscapeDataString(imageId)}");
        Log.Info($"GetAppTexture url = {address}");

        // Dots survive escaping, and ".." would lead out of the picture folder.
        var (bytes, error) = imageId.All(letter => letter == '.')
            ? new WebAnswer([], "No picture id")
            : await WebRequest.Get(address, MaxPictureBytes, Lifetime);
        var device = Application.Current.Device;
        // A failed download skips the check. A picture that fails the check leaves error null, and
        // the log then says "Broken picture".
        if (error is null && await Async.OnWorker(() => device.CanShowPicture(bytes), Lifetime))
        {
            return new Sprite(address, FilePath: null, bytes);
        }

        Log.Info($"GetAppTexture Error{error ?? "Broken picture"}, url={address}");
        return null;
    }

    /// <summary>
    /// The base may end in a slash or not: "base/" and "base" both give "base/appinfo".
    /// </summary>
    private string AddressOf(string request) => $"{_settings.BaseURL.TrimEnd('/')}/{request}";

    private void Show(AppInfo ad, Sprite picture)
    {
        // The default stands in only when the ad's url is null.
        _url = ad.url ?? _settings.DefaultURL;
        _dialog.SetAd(ad, picture);
        _dialog.YesButton.Interactable = Links.IsWebAddress(_url);
        _dialog.SetActive(true);
        // Recorded only once an ad is on screen, so a failed fetch does not start the wait of
        // display_time minutes.
        HouseAdSchedule.RecordDisplay();
    }

    private void OpenAd()
    {
        Log.Info($"OpenURL={_url}");
        Links.Open(_url);
        SetActive(false);
    }
}
