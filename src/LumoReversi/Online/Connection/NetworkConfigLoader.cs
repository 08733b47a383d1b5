/*
 * Turns the shipped network settings into the address parts that TestClient.Initialize opens; the
 * environment names written here must match the cases of ClientConfig.ToStringURI, which gives an
 * empty address for others.
 */
using LumoReversi.Online.Clients;

namespace LumoReversi.Online.Connection;

/// <summary>Picks the server of the chosen environment.</summary>
public sealed class NetworkConfigLoader(NetworkConfig config)
{
    /// <summary>
    /// An undefined enum number throws here, before any connection is started.
    /// </summary>
    public TestClient.ClientConfig CreateClientConfig() => config.environment switch
    {
        NetworkConfig.Environment.Development => new("development", config.DevelopmentServerUrl, config.DevelopmentServerPort),
        NetworkConfig.Environment.Staging => new("staging", config.StagingServerUrl, config.StagingServerPort),
        NetworkConfig.Environment.Production => new("production", config.ProductionServerUrl, config.ProductionServerPort),
        _ => throw new ArgumentOutOfRangeException(nameof(config.environment), config.environment, null),
    };
}
