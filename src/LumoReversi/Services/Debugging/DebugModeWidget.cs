namespace LumoReversi.Services.Debugging;

/// <summary>Base of the widgets that switch themselves off outside debug mode.</summary>
public abstract class DebugModeWidget : Widget
{
    protected override void Awake() => SetActive(MemoryConstants.IsDebugMode);
}
