namespace LumoReversi.Engine.Timing;

/// <summary>Waits in frame time. Each takes its owner's lifetime, so no wait resumes in a scene that is gone.</summary>
public static class Delay
{
    public static Task Seconds(float seconds, CancellationToken lifetime) => Tween.Run(seconds, Ease.Linear, null, lifetime).Task;

    public static Task Milliseconds(int milliseconds, CancellationToken lifetime) => Seconds(milliseconds / 1000f, lifetime);

    public static Task NextFrame(CancellationToken lifetime) => Seconds(0, lifetime);

    public static async Task Until(Func<bool> condition, CancellationToken lifetime)
    {
        while (!condition())
        {
            await NextFrame(lifetime);
        }
    }
}
