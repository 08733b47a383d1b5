using LumoReversi.Match.Flow;
using LumoReversi.Match.Tabletop;
using LumoReversi.Play.Modes;
using LumoReversi.Testing.Steps;

namespace LumoReversi.Testing.Abuse;

/// <summary>Where a match stands, for someone who may be on any screen.</summary>
internal static class MatchWatching
{
    private const int SecondsOfPatienceOnline = 3;

    public static bool IsInMatch(this Phone phone) =>
        ReversiGameManager.CurrentBoard is not null && phone.Game().IsActiveInHierarchy;

    /// <summary>An undecided match is on, and nothing lies over its board.</summary>
    public static bool IsBoardInReach(this Phone phone) => phone.IsInMatch() && phone.IsBoardOnTop() && !phone.IsMatchDecided();

    /// <summary>Fails when an offline match neither gives the player a turn nor ends. Online it only waits a little.</summary>
    public static void WaitForMatchToGoOn(this Phone phone)
    {
        var (game, patience) = (phone.Game(), Clock.Elapsed + SecondsOfPatienceOnline);
        phone.WaitUntil(() =>
            !phone.IsBoardOnTop()
            || game.PlayerAction.IsOpenToThisPlayer()
            || (ReversiGameSettings.Instance.IsOnline && Clock.Elapsed > patience));
    }

    private static bool IsBoardOnTop(this Phone phone) =>
        HitTest.Find(phone.App.Scenes.Roots, Vector2.Zero)?.Closest<Control>() is BoardView;
}
