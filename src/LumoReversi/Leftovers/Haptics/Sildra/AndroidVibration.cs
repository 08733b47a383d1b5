/*
 * Turns kinds of feedback into vibration patterns and sends them over the bridge to Android's
 * vibrator service. The vibrator and the effect class are held in application state: the first is
 * fetched when Handles is constructed, the second when an amplitude is first needed. Without a
 * bridge both are null and the calls do nothing.
 */
using static LumoReversi.Leftovers.Haptics.Sildra.HapticFeedback;

namespace LumoReversi.Leftovers.Haptics.Sildra;

/// <summary>Imitates haptic feedback with Android's vibrator.</summary>
public static class AndroidVibration
{
    /// <summary>Android's value for leaving the strength to the device.</summary>
    public const int DefaultAmplitude = -1;

    private const int FirstSdkWithAmplitude = 26;
    private const int NoRepeat = -1;

    private static long[] Tick => [0, 20];

    private static Handles Android => Application.Current.State<Handles>();

    /// <summary>
    /// Success, for example, vibrates 40 ms, pauses 60 and vibrates 20; an unlisted value falls
    /// back to Tick.
    /// </summary>
    public static void HapticNotification(NotificationFeedback feedback) => Play(feedback switch
    {
        NotificationFeedback.Success => [0, 40, 60, 20],
        NotificationFeedback.Warning => [0, 20, 60, 40],
        NotificationFeedback.Error => [0, 20, 40, 30, 40, 40],
        _ => Tick,
    });

    /// <summary>
    /// Light has no arm of its own and gets Tick, a single 20 ms vibration.
    /// </summary>
    public static void HapticImpact(ImpactFeedback feedback) => Play(feedback switch
    {
        ImpactFeedback.Medium => [0, 40],
        ImpactFeedback.Heavy => [0, 60],
        _ => Tick,
    });

    public static void HapticSelection() => Play(Tick);

    public static void AndroidVibrate(long milliseconds) => Vibrate(milliseconds);

    /// <summary>The amplitude is ignored before Android 8.</summary>
    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        // An unknown version, -1, also counts as older and takes the call without amplitude.
        if (AndroidHelper.GetAndroidSDKVersion() < FirstSdkWithAmplitude)
        {
            AndroidVibrate(milliseconds);
            return;
        }

        // Must come first: until the class is loaded its handle is null and the next call would be
        // skipped.
        CreateVibrationEffect();
        Vibrate(Android.VibrationEffectClass?.Call("createOneShot", milliseconds, amplitude));
    }

    public static void CreateVibrationEffect() =>
        Android.VibrationEffectClass ??= AndroidHelper.Bridge?.LoadClass("android.os.VibrationEffect");

    // A pattern is milliseconds of pause and vibration in turn, starting with a pause.
    private static void Play(long[] pattern) => Vibrate(pattern, NoRepeat);

    /// <summary>
    /// The arguments select Android's overload: a duration, an effect, or a pattern with a repeat
    /// index, where -1 plays it once.
    /// </summary>
    private static void Vibrate(params object?[] arguments) => Android.Vibrator?.Call("vibrate", arguments);

    private sealed class Handles
    {
        public Handles()
        {
            var currentActivity = AndroidHelper.Bridge?.PlayerClass.GetStatic("currentActivity");
            Vibrator = (IAndroidObject?)currentActivity?.Call("getSystemService", "vibrator");
        }

        public IAndroidObject? Vibrator { get; }

        public IAndroidObject? VibrationEffectClass { get; set; }
    }
}
