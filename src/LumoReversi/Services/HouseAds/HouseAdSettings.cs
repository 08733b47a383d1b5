using System.Text.Json.Serialization;

namespace LumoReversi.Services.HouseAds;

/// <summary>Which of the ad service's addresses is used.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum ConnectionMode
{
    Local,
    Production,
}

/// <summary>How to reach our own ad service. While the chosen address is empty, no request is made.</summary>
/// <param name="DefaultURL">Where Yes leads when an ad names no address of its own.</param>
/// <param name="IsDebugMode">Shows every ad whatever its display rules say, and a button that asks again.</param>
/// <param name="DebugOS">In debug mode, the platform name to send.</param>
public sealed record HouseAdSettings(
    ConnectionMode ConnectionMode = ConnectionMode.Production,
    string LocalURL = "",
    string ProductionURL = "",
    string BundleIdentifier = "",
    string DefaultURL = "",
    bool IsDebugMode = false,
    string DebugOS = "")
{
    public string BaseURL => ConnectionMode == ConnectionMode.Production ? ProductionURL : LocalURL;
}
