/*
 * Fills one right-aligned label on Start with the version name, the version code and a letter for
 * the environment, plus a mark while debugging is enabled. The NetworkConfig must be injected
 * before either public text method is called, since both read it.
 */
using LumoReversi.Online.Connection;
using LumoReversi.Services.Debugging;
using LumoReversi.UI;

namespace LumoReversi.Services.Versions;

/// <summary>The title's label: version name, version code and the relay environment's letter.</summary>
public sealed class AppVersionView : View
{
    private readonly Text _versionText = Kit.Text("", Theme.Small.Outlined().Right() with { Size = 20 }, Theme.PageWidth);
    private NetworkConfig _networkConfig = null!;

    public AppVersionView() => Add(_versionText);

    [Inject]
    public void Construct(NetworkConfig networkConfig) => _networkConfig = networkConfig;

    /// <summary>
    /// Version 1.2.0 with code 34 on staging gives "Ver 1.2.0.34.s"; a code that cannot be read
    /// shows as -1.
    /// </summary>
    public string CreateVersionText() =>
        $"Ver {GameConstants.ApplicationVersion}.{AndroidVersion.GetVersionCode()}.{CreateEnvCharacter()}";

    /// <summary>
    /// An environment without a letter raises an error, so a new one needs its own arm here before
    /// the label can be built.
    /// </summary>
    public string CreateEnvCharacter() => _networkConfig.environment switch
    {
        NetworkConfig.Environment.Development => "d",
        NetworkConfig.Environment.Staging => "s",
        NetworkConfig.Environment.Production => "p",
        var other => throw new ArgumentOutOfRangeException(nameof(_networkConfig.environment), other, null),
    };

    protected override void Start() =>
        _versionText.Value = CreateVersionText() + (DebugConstants.IsEnable() ? " DEBUG_MODE" : "");
}
