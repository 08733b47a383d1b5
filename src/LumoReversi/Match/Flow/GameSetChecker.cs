using LumoReversi.Match.Characters;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Match.Flow;

/// <summary>Decides whether the match is over under its stage rule.</summary>
public sealed class GameSetChecker(CharacterManager characterManager, RaidBossHelper raidBossHelper)
{
    private const int GameSetHp = 0;

    /// <summary>The checker keeps no state, so there is nothing to prepare.</summary>
    public void Initialize()
    {
    }

    /// <summary>False while no match has been set up.</summary>
    public bool IsGameSet()
    {
        if (ReversiGameManager.CurrentBoard is not { } board)
        {
            return false;
        }

        var settings = ReversiGameSettings.Instance;
        return settings._StageRule switch
        {
            StageRule.Normal or StageRule.Item => board.IsEnd(),

            // On a dungeon floor an ended board is rebuilt and the fight goes on.
            StageRule.Dungeon =>
                IsAnyDefeat() || (board.IsEnd() && raidBossHelper.IsRaidBossMode(StageRule.Dungeon, settings.EventId)),
            var rule => throw new ArgumentOutOfRangeException(nameof(settings._StageRule), rule, null),
        };
    }

    public bool IsAnyDefeat() => IsDefeated(PlayerTurn.Dark) || IsDefeated(PlayerTurn.Light);

    public bool IsDefeated(PlayerTurn side) => characterManager.GetCharacter(side)?.Hp.Value <= GameSetHp;

    public int GetGameSetHp() => GameSetHp;
}
