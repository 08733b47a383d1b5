namespace LumoReversi.Match.Screen;

/// <summary>What a match is built from; the first character plays Dark. Matches between people keep the defaults.</summary>
public sealed record MatchSetup(
    int CharacterId1,
    int CharacterId2,
    BattleRule BattleRule,
    StageRule StageRule = StageRule.Normal,
    int AiId = 0,
    int BoardId = GameConstants.BoardId_Default,
    int StageId = 0);
