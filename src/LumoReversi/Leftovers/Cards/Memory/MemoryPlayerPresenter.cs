namespace LumoReversi.Leftovers.Cards.Memory;

/// <summary>Shows a player's score and whether it is their turn.</summary>
public sealed class MemoryPlayerPresenter : SceneObject
{
    private readonly MemoryPlayerView _view;

    public MemoryPlayerPresenter() => _view = Add(new MemoryPlayerView());

    public void SetScore(int score) => _view.ScoreText.Value = $"{score}";

    public void SetCurrentCursor(bool enable) => _view.CurrentArrowImage.SetActive(enable);
}
