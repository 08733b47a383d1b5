namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Leaves the board and the turn as they are.</summary>
public sealed class RandomTurnSkill : BaseSkill;

/// <summary>Leaves the board and the turn as they are; no skill id leads to it.</summary>
public sealed class VelmoraSkill : BaseSkill;
