using System.Text.Json.Serialization;

namespace LumoReversi.Online.Connection;

/// <summary>The relay server of each environment, and which of them the game uses.</summary>
public sealed record NetworkConfig(
    NetworkConfig.Environment environment,
    string DevelopmentServerUrl,
    int DevelopmentServerPort,
    string StagingServerUrl,
    int StagingServerPort,
    string ProductionServerUrl,
    int ProductionServerPort)
{
    /// <summary>Only production is reached over the secure scheme.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum Environment
    {
        Development,
        Staging,
        Production,
    }
}
