using LumoReversi.Match.Versus;

namespace LumoReversi.Online.Relay;

/// <summary>What the lobby and the relay settle for an online match: always a skill battle, never a handicap.</summary>
public sealed class OnlineGameSettings
{
    public BattleRule _BattleRule => BattleRule.SkillBattle;

    public HandicapSettings _HandicapSettings { get; } = new();

    public int SelfCharacterId { get; set; }

    public int OpponentCharacterId { get; set; }
}
