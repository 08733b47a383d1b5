namespace LumoReversi.Leftovers.Janken;

/// <summary>The three hands: rock, scissors and paper.</summary>
public static class JankenConstants
{
    public const int Gu = 1;
    public const int Choki = 2;
    public const int Pa = 3;
}
