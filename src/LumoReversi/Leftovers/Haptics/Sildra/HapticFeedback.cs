namespace LumoReversi.Leftovers.Haptics.Sildra;

/// <summary>The platform-neutral front for haptics, which is connected to no platform and plays nothing.</summary>
public static class HapticFeedback
{
    /// <summary>The outcome that a notification announces.</summary>
    public enum NotificationFeedback
    {
        Success,
        Warning,
        Error,
    }

    /// <summary>The strength of an impact.</summary>
    public enum ImpactFeedback
    {
        Light,
        Medium,
        Heavy,
    }

    public static bool enableAndroidEmulate => true;

    public static void PlaytHapticImpact(ImpactFeedback feedback)
    {
    }

    public static void PlayNotification(NotificationFeedback feedback)
    {
    }

    public static void PlaySelection()
    {
    }

    /// <summary>Emulation stays on, whatever is asked.</summary>
    public static void SetAndroidEmulate(bool enable)
    {
    }
}
