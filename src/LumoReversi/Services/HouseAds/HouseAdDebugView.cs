using LumoReversi.Services.Debugging;
using LumoReversi.UI;

namespace LumoReversi.Services.HouseAds;

/// <summary>The aids for trying out an ad. They lie outside the client, which switches itself off once answered.</summary>
public sealed class HouseAdDebugView : View
{
    public HouseAdDebugView() => Add(RequestButton.At(-240, 464), RemoteText.At(-240, 408));

    public Button RequestButton { get; } = DebugKit.Button("Request ad").Hidden();

    public Text RemoteText { get; } = DebugKit.Label("接続先:Local", Theme.Small.Outlined(), 208).Hidden();
}
