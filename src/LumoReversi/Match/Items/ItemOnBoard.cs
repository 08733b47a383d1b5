using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Items;

/// <summary>One pick-up: what was taken where, how much of it, and by which side.</summary>
public sealed record ItemOnBoard(int ItemID, Position Position, int ItemNum, int PlayerIndex, ItemType ItemType);
