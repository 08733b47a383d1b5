/*
 * Gathers what runs have reached, in concurrent dictionaries that several threads can fill at
 * once. Look walks the active scene objects, notes the type of each view and counts a match once
 * it is decided, while Count adds up named events. Seen and NeverSeen then compare the noted types
 * with the views the game's assembly defines.
 */
using System.Collections.Concurrent;
using LumoReversi.App;
using LumoReversi.Data;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Testing.Steps;
using LumoReversi.UI;

namespace LumoReversi.Testing.Abuse;

/// <summary>How far monkeys got: the screens they saw and what they did. Several may share it.</summary>
public sealed class Sightings
{
    /// <summary>
    /// Used as a set; the value carries no meaning.
    /// </summary>
    private readonly ConcurrentDictionary<Type, bool> _views = [];
    private readonly ConcurrentDictionary<string, int> _counts = [];
    /// <summary>
    /// Kept per thread, so monkeys running side by side do not overwrite each other's last match.
    /// </summary>
    private readonly ThreadLocal<SceneObject?> _lastDecidedMatch = new();

    public IReadOnlyDictionary<string, int> Counts => _counts;

    public IEnumerable<string> Seen => _views.Keys.Select(view => view.Name).Order();

    /// <summary>
    /// A view also counts as seen when only a type derived from it was.
    /// </summary>
    public IEnumerable<string> NeverSeen => typeof(LumoGame).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract && !type.Namespace!.Contains(nameof(Leftovers)))
        .Where(type => !_views.Keys.Any(type.IsAssignableFrom))
        .Select(view => view.Name)
        .Order();

    internal void Count(string what, int times = 1) => _counts.AddOrUpdate(what, times, (_, sum) => sum + times);

    internal void Look(Phone phone)
    {
        Look(phone.App.Scenes.Roots);
        // Look runs many times after a match is decided; comparing with the remembered one counts
        // it once.
        if (phone.IsInMatch() && _lastDecidedMatch.Value != phone.Game() && phone.IsMatchDecided())
        {
            _lastDecidedMatch.Value = phone.Game();
            Count($"{KindOfMatch(phone)} matches finished");
        }
    }

    /// <summary>
    /// The first fitting arm wins, so a raid that also has an event id is counted as a raid.
    /// </summary>
    private static string KindOfMatch(Phone phone) => ReversiGameSettings.Instance switch
    {
        { IsOnline: true } => "online",
        { GameMode: GamePlayMode.PlayerVSPLayer } => "two-player",
        var match when phone.Get<RaidBossHelper>().IsRaidBossMode(match._StageRule, match.EventId) => "raid",
        { _StageRule: StageRule.Dungeon } => "dungeon",
        { EventId: > 0 } => "event",
        _ => "story",
    };

    private void Look(IReadOnlyList<SceneObject> nodes)
    {
        // An inactive node hides its whole subtree, so views below it are not counted as seen.
        foreach (var node in nodes.Where(node => node.IsActive))
        {
            if (node is View)
            {
                _views.TryAdd(node.GetType(), true);
            }

            Look(node.Children);
        }
    }
}
