namespace LumoReversi.Leftovers.Utilities;

/// <summary>Draws values of an enumeration from a generator of its own, which leaves the game's draws undisturbed.</summary>
public static class EnumExtension
{
    /// <summary>One of the declared values, or the default value when there are none.</summary>
    public static T Random<T>()
        where T : struct, Enum
    {
        var random = Application.Current.State<Generator>().Source;
        return Enum.GetValues<T>().OrderBy(_ => random.Next()).FirstOrDefault();
    }

    private sealed class Generator
    {
        public Random Source { get; } = new(Clock.TickCount);
    }
}
