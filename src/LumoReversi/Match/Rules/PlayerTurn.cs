namespace LumoReversi.Match.Rules;

/// <summary>The colour of a stone, and the side to move. Dark moves first.</summary>
public enum PlayerTurn
{
    Dark = 0,
    Light = 1,
}

/// <summary>Operations on <see cref="PlayerTurn"/>.</summary>
public static class PlayerTurnExtensions
{
    public static PlayerTurn Opponent(this PlayerTurn side) =>
        side == PlayerTurn.Light ? PlayerTurn.Dark : PlayerTurn.Light;
}
