using System.Text.RegularExpressions;
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Ads;

namespace LumoReversi.App.Boot;

/// <summary>The root of the first scene: it asks for the ad banner and moves on to the home scene.</summary>
public sealed partial class BootScene : SceneObject
{
    private readonly AdMobBanner _adMobBanner = new();

    public BootScene() => Add(_adMobBanner);

    public static IEnumerable<SceneObject> Build() => [new ApplicationEntryPoint(), new ObjectChecker(), new BootScene()];

    /// <summary>The first version number in the operating system's description.</summary>
    public static Version? GetiOSVersion() =>
        Version.TryParse(VersionNumber().Match(Environment.OSVersion.VersionString).Value, out var version) ? version : null;

    public void InitializeAds()
    {
        _adMobBanner.RequestBanner();
        SceneManager.Current.Load(SceneNames.Home);
    }

    public void RequestATT() => InitializeAds();

    protected override void OnEnable() => InitializeAds();

    [GeneratedRegex(@"([0-9]+)(\.[0-9]+)*")]
    private static partial Regex VersionNumber();
}
