/*
 * Builds the menu page from a backdrop, a heading, two swaying figures placed symmetrically at x
 * -168 and 168, and a column of four buttons. It holds no behaviour:
 * SelectionGameModeDialogPresenter attaches the click handlers in its Awake. The buttons are
 * created by property initializers, which run before the constructor body places them.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Online.Menu;

/// <summary>The two rivals above the three ways to play and the statistics.</summary>
public sealed class SelectionGameModeDialogView : View
{
    public SelectionGameModeDialogView() => Add(Kit.Page(
        Kit.Backdrop("story_harbour"),
        Kit.Heading("key_GameMode"),
        BackButton,
        new Fireflies(),
        new Sway(Kit.Figure("tiwen", 440)).At(-168, 268),
        new Sway(Kit.Figure("corva", 440)) { Seconds = 3.8f }.At(168, 268),
        Kit.Column(StoryButton, Offiline2PButton, OnlineButton, StatsButton).At(0, -244)));

    public Button StoryButton { get; } = Kit.MenuButton("story", "key_ModeStory", "key_ModeStoryHint", isPrimary: true);

    public Button Offiline2PButton { get; } = Kit.MenuButton("versus", "key_ModeTwoPlayers", "key_ModeTwoPlayersHint");

    public Button OnlineButton { get; } = Kit.MenuButton("online", "key_ModeOnline", "key_ModeOnlineHint");

    public Button StatsButton { get; } = Kit.MenuButton("stats", "key_OnlineStats", "key_OnlineStatsHint");

    public Button BackButton { get; } = Kit.BackButton();
}
