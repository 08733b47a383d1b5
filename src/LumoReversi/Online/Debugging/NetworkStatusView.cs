/*
 * Lays out two small outlined texts in one row, both empty until NetworkStatusPresenter writes to
 * them.
 */
using LumoReversi.UI;

namespace LumoReversi.Online.Debugging;

/// <summary>Two words along the top edge.</summary>
public sealed class NetworkStatusView : View
{
    public NetworkStatusView() => Add(Kit.Row(RemoteHostName, NetworkStatus).At(0, 620));

    public Text NetworkStatus { get; } = Kit.Text("", Theme.Small.Outlined(), 200);

    public Text RemoteHostName { get; } = Kit.Text("", Theme.Small.Outlined(), 200);
}
