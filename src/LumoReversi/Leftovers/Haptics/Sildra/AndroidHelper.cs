/*
 * Gets the API level by parsing the bridge's operating system text and keeps it in application
 * state. The bridge is optional, so callers must cope with null.
 */
using System.Globalization;
using Autofac;

namespace LumoReversi.Leftovers.Haptics.Sildra;

/// <summary>Tells which Android the game runs on.</summary>
public static class AndroidHelper
{
    private const int Unknown = -1;

    internal static IAndroidBridge? Bridge => Application.Current.Services.ResolveOptional<IAndroidBridge>();

    public static bool IsAndroid() => true;

    /// <summary>The API level, read once; -1 without a bridge.</summary>
    public static int GetAndroidSDKVersion()
    {
        var cache = Application.Current.State<Cache>();
        if (cache.SdkVersion == Unknown && Bridge?.OperatingSystem is { } system)
        {
            // Takes up to three characters after the first hyphen: "API-29 (QP1A)" yields "29 ",
            // whose trailing space int.Parse accepts.
            var digits = system.AsSpan(system.IndexOf('-') + 1);
            cache.SdkVersion = int.Parse(digits[..Math.Min(3, digits.Length)], CultureInfo.InvariantCulture);
        }

        return cache.SdkVersion;
    }

    private sealed class Cache
    {
        public int SdkVersion { get; set; } = Unknown;
    }
}
