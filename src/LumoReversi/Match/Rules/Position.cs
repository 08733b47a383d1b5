namespace LumoReversi.Match.Rules;

/// <summary>A square of the board: x runs right and z away from the player.</summary>
public readonly record struct Position(int x, int z)
{
    public override int GetHashCode() => x ^ z;
}
