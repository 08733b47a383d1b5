namespace LumoReversi.Leftovers.Idle;

/// <summary>The limits on what is earned while away; there is no earnings rule, so nothing is earned.</summary>
public sealed class WelcomeBackCalculator : SceneObject
{
    public const double elapseTotalMinutesMax = 2880;
    public const ulong earnedValueMin = 10;
    public const ulong earnedCoinMin = 100;

    public ulong CalcEarnedCoin() => 0;
}
