/*
 * Checks which calls reach Android's vibrator for each haptic feedback and for a plain vibration
 * with an amplitude. FakeAndroid replaces the bridge in the phone's container and plays every Java
 * object itself, so the calls end up in one list as a method name followed by its arguments in
 * JSON.
 */
using Autofac;
using LumoReversi.Leftovers.Haptics.Sildra;
using static LumoReversi.Leftovers.Haptics.Sildra.HapticFeedback;

namespace LumoReversi.Tests.Leftovers.Haptics.Sildra;

public sealed class AndroidVibrationTests
{
    private readonly FakeAndroid _android = new();

    [Fact]
    public void Each_feedback_plays_its_pattern_once()
    {
        using var phone = AndroidPhone();

        // The 9 is added by a cast to cover a value that the enum does not list; it must still get
        // a pattern.
        Array.ForEach([.. Enum.GetValues<NotificationFeedback>(), (NotificationFeedback)9], AndroidVibration.HapticNotification);
        Array.ForEach(Enum.GetValues<ImpactFeedback>(), AndroidVibration.HapticImpact);
        AndroidVibration.HapticSelection();

        // Each pattern opens with a wait of 0 ms, and the -1 after it is Android's way to say that
        // it does not repeat.
        string[] patterns = ["0,40,60,20", "0,20,60,40", "0,20,40,30,40,40", "0,20", "0,20", "0,40", "0,60", "0,20"];
        Assert.Equal(patterns.Select(pattern => $"vibrate[[{pattern}],-1]"), _android.Calls);
    }

    /// <summary>
    /// API 25 drops the amplitude and passes only the 50 ms, while API 26 first builds an effect
    /// from both numbers and then plays it.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (N)", "vibrate[50]")]
    [InlineData("Android OS 8.0 / API-26 (O)", "createOneShot[50,128]", "vibrate[\"effect\"]")]
    public void An_amplitude_needs_Android_8_and_the_version_is_read_once(string system, params string[] calls)
    {
        using var phone = AndroidPhone();
        _android.OperatingSystem = system;
        // This first read fixes the version. The text set next holds no version, so a second read
        // could not give the expected calls.
        AndroidHelper.GetAndroidSDKVersion();
        _android.OperatingSystem = "unreadable";

        AndroidVibration.AndroidVibrate(50, amplitude: 128);

        Assert.Equal(calls, _android.Calls);
    }

    private Phone AndroidPhone() =>
        Phone.Blank(options: new PhoneOptions { ReplaceBindings = host => host.RegisterInstance<IAndroidBridge>(_android) });

    private sealed class FakeAndroid : IAndroidBridge, IAndroidObject
    {
        public List<string> Calls { get; } = [];

        public string OperatingSystem { get; set; } = "";

        public IAndroidObject PlayerClass => this;

        public IAndroidObject GetStatic(string fieldName) => this;

        public IAndroidObject LoadClass(string name) => this;

        public object Call(string method, params object?[] arguments)
        {
            // The lookup of the vibrator is answered but not recorded, which keeps the expected
            // lists to the calls that matter.
            if (method == "getSystemService" && arguments is ["vibrator"])
            {
                return this;
            }

            Calls.Add(method + Json.Write(arguments));
            // The result stands in for the created effect and turns up as the argument of the
            // vibrate call that follows.
            return "effect";
        }
    }
}
