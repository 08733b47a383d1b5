using LumoReversi.UI;

namespace LumoReversi.Services.Ads;

/// <summary>A mark that shows only while the ads are test ads.</summary>
public sealed class AdTestModeView : View
{
    public AdTestModeView() => Add(Kit.Text("key_AdTestMode", Theme.Small.Outlined().In(Theme.Ember), 160));

    protected override void Start() => SetActive(AdMobConstants.IsAdMobTestMode);
}
