namespace LumoReversi.Services.Versions;

/// <summary>The version code as a text.</summary>
public sealed class ApplicationBuildVersion
{
    public string GetBuildNumber() => $"{AndroidVersion.GetVersionCode()}";
}
