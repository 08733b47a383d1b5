using LumoReversi.UI;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>A bar that follows one of a character's values.</summary>
public abstract class GaugeController : PresenterBase
{
    protected GaugeController(Color color)
    {
        GaugeInsideUI = Kit.GaugeBar(color, Readout.BarWidth, 14);
        Add(Kit.GaugeTrack(GaugeInsideUI));
    }

    public Graphic GaugeInsideUI { get; }

    public float GaugeMax { get; private set; } = 100;

    public float GaugeRemain { get; private set; } = 100;

    public void UpdateGauge() => GaugeInsideUI.FillAmount = GaugeRemain / GaugeMax;

    protected void Follow(Observable<int> value, int max)
    {
        GaugeMax = max;
        value.Subscribe(remain =>
        {
            GaugeRemain = remain;
            UpdateGauge();
        }).AddTo(this);
    }
}

/// <summary>The skill gauge as a bar.</summary>
public sealed class TurnOverCountGaugeController() : GaugeController(Theme.Gold)
{
    public void Initialize(Character character) => Follow(character.TurnoverCount, GameConstants.MaxTurnoverCount);
}

/// <summary>The hit points as a bar.</summary>
public sealed class HpGaugeController() : GaugeController(Theme.Ember)
{
    public void Initialize(Character character) => Follow(character.Hp, character.HpMax);
}
