/*
 * Adds a button that activates the panel its creator passes in; it only opens, so a second tap
 * changes nothing.
 */
namespace LumoReversi.Services.Debugging.Corner;

/// <summary>Unfolds a panel of debug widgets.</summary>
public sealed class DebugButton : Widget
{
    public DebugButton(SceneObject debugPanel)
    {
        DebugPanel = debugPanel;
        Add(DebugKit.Button("Debug")).OnClick(OnDebugButton);
    }

    public SceneObject DebugPanel { get; }

    public void OnDebugButton() => DebugPanel.SetActive(true);
}
