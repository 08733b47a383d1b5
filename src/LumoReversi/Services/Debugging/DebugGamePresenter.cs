namespace LumoReversi.Services.Debugging;

/// <summary>Shows a free text and the shared seed over the match.</summary>
public sealed class DebugGamePresenter : DebugModeWidget
{
    private readonly DebugGameView _view = new();

    public DebugGamePresenter() => Add(_view);

    public void SetDebugText(string text) => _view.DebugText.Value = text;

    public void SetSeedText(int seed) => _view.SeedText.Value = $"s={seed}";
}
