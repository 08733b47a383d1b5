namespace LumoReversi.Leftovers.Janken;

/// <summary>A computer opponent that plays any hand with equal chance.</summary>
public sealed class JankenAI
{
    public int SelectRandomJankenCommand() => GameRandom.Range(JankenConstants.Gu, JankenConstants.Pa + 1);
}
