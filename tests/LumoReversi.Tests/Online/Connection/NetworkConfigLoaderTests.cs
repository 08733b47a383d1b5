/*
 * Checks how the network settings become a server address: the environment picks one pair of host
 * and port, and the resulting config's name decides the scheme.
 */
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using Environment = LumoReversi.Online.Connection.NetworkConfig.Environment;

namespace LumoReversi.Tests.Online.Connection;

public sealed class NetworkConfigLoaderTests
{
    /// <summary>
    /// Hosts and ports all differ, so a pair taken from the wrong environment shows up in the
    /// address.
    /// </summary>
    private static readonly NetworkConfig Hosts = new(Environment.Development, "dev", 3000, "stage", 3001, "live", 443);

    [Theory]
    [InlineData(Environment.Development, "http://dev:3000")]
    [InlineData(Environment.Staging, "http://stage:3001")]
    [InlineData(Environment.Production, "https://live:443")]
    public void Each_environment_reaches_its_own_server_and_only_production_is_secure(Environment environment, string address)
    {
        var config = new NetworkConfigLoader(Hosts with { environment = environment }).CreateClientConfig();

        Assert.Equal(address, config.ToStringURI());
    }

    [Fact]
    public void An_unknown_environment_is_refused_and_an_unknown_name_has_no_address()
    {
        var loader = new NetworkConfigLoader(Hosts with { environment = (Environment)3 });

        // The loader is built without complaint from the bad value; the refusal comes only when a
        // config is asked for.
        Assert.Throws<ArgumentOutOfRangeException>(loader.CreateClientConfig);
        // A name that is not recognized gives an empty string and no exception, even with a valid
        // host and port.
        Assert.Equal("", new TestClient.ClientConfig("Production", "live", 443).ToStringURI());
    }
}
