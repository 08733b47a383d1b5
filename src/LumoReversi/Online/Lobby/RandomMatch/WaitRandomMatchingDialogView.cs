using LumoReversi.Online.Notices;
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.RandomMatch;

/// <summary>The search for an opponent, with the time it has taken; it has no way back.</summary>
public sealed class WaitRandomMatchingDialogView : LobbyView
{
    public WaitRandomMatchingDialogView() => Add(PanelPage("key_RandomMatch", null, "random", ContentText, LoadingIndicator));

    public Text ContentText { get; } = Kit.Paragraph();

    public LoadingIndicator LoadingIndicator { get; } = new();
}
