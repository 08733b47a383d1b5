/*
 * Shows the version name alone, without the code or environment letter of AppVersionView, in a
 * label that stays empty until Awake.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Versions;

/// <summary>A label with the bare version name.</summary>
public sealed class ApplicationVersionView : View
{
    private readonly Text _versionText = Kit.Text("", Theme.Small, 160);

    public ApplicationVersionView() => Add(_versionText);

    protected override void Awake() => _versionText.Value = GameConstants.ApplicationVersion;
}
