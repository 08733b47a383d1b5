/*
 * Redraws the time left on each update from the seconds the player has used and the level's limit,
 * so Construct must have run before the first one.
 */
using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping;

/// <summary>Shows the time left, on a gauge that pales from orange as it empties.</summary>
public sealed class TimeGaugeUI : Widget
{
    private GameSettings _gameSettings = null!;
    private Player _player = null!;

    public TimeGaugeUI() => Add(Plain.Row(GaugeImage, CurrentTimeText));

    public ValueText<float> CurrentTimeText { get; } = new(seconds => $"{seconds:F1}");

    public Image GaugeImage { get; } = Plain.Image();

    [Inject]
    public void Construct(GameSettings gameSettings, Player player) => (_gameSettings, _player) = (gameSettings, player);

    protected override void Update()
    {
        GaugeImage.FillAmount = 1 - (_player.CurrentTime / _gameSettings.MaxTime);
        // The fuller the gauge, the more green and blue are taken away: a fill of 1 gives (237,
        // 99, 0), a fill of 0 gives (237, 202, 103).
        var depth = (int)(GaugeImage.FillAmount * 103);
        GaugeImage.Tint = new Color(237 / 255f, (202 - depth) / 255f, (103 - depth) / 255f);
        CurrentTimeText.Show(_gameSettings.MaxTime - _player.CurrentTime);
    }
}
