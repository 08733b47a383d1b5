using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Online.Lobby;

/// <summary>Base of the lobby's pages, which all lie in the lamp room of the lighthouse.</summary>
public abstract class LobbyView : View
{
    public const string BackdropName = "story_lighthouse";

    protected static Widget Page(string headingTerm, Button? backButton, params ReadOnlySpan<SceneObject> body) =>
        Kit.Page(Kit.Backdrop(BackdropName), Kit.Heading(headingTerm), backButton, [new Fireflies(), .. body]);

    /// <summary>A page with one panel, under an emblem that floats before the lamp.</summary>
    protected static Widget PanelPage(string headingTerm, Button? back, string icon, params ReadOnlySpan<SceneObject> column) =>
        Page(
            headingTerm,
            back,
            new Sway(Kit.Icon(icon, 240)).At(0, 288),
            Stack.Column(Theme.WideGap, column).On(Theme.Panel, 40, 40).At(0, -136));
}
