using System.Text.Json;

namespace LumoReversi.Services.Versions;

/// <summary>The build's version code. A desktop has no package manager to ask, so it ships as a setting.</summary>
public static class AndroidVersion
{
    /// <summary>-1 when it cannot be read.</summary>
    public static int GetVersionCode()
    {
        try
        {
            return Assets.LoadSettings<PackageInfo>("build").VersionCode;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Failed to get Android build version: {error.Message}");
            return -1;
        }
    }

    private sealed class PackageInfo
    {
        public required int VersionCode { get; init; }
    }
}
