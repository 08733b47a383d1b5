namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>The state numbers of the tapping game.</summary>
public static class GameState
{
    public const int Init = 0;
    public const int Continue = 1;
    public const int InGame = 2;
    public const int Result = 3;
    public const int CountDown = 4;
}
