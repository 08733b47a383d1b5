namespace LumoReversi.Data;

/// <summary>Who plays the two sides; against the computer the player is Dark unless the name says otherwise.</summary>
public enum GamePlayMode
{
    PlayerVSAI,
    PlayerVSAI_PlayerWhite,
    PlayerVSPLayer,
}

/// <summary>How hard a stage is played; each difficulty has its own progress.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
    Lunatic,
}

/// <summary>What a stage adds to plain Reversi: nothing, items on the board, or items and hit points.</summary>
public enum StageRule
{
    Normal,
    Item,
    Dungeon,
}

/// <summary>Whether the characters may use their skills.</summary>
public enum BattleRule
{
    Normal,
    SkillBattle,
}
