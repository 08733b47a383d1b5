namespace LumoReversi.Engine;

/// <summary>The current application's general random source. Main thread only.</summary>
public static class GameRandom
{
    public static int Range(int minInclusive, int maxExclusive) => Application.Current.Random.Next(minInclusive, maxExclusive);

    public static float Range(float min, float max) => (float)(min + ((max - min) * Application.Current.Random.NextDouble()));
}
