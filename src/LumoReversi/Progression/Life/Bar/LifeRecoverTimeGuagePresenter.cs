using LumoReversi.UI;

namespace LumoReversi.Progression.Life.Bar;

/// <summary>The gauge that fills while the next life point comes due.</summary>
public sealed class LifeRecoverTimeGuagePresenter : PresenterBase
{
    private readonly LifeRecoverTimeGuageView _view = new();

    public LifeRecoverTimeGuagePresenter() => Add(_view);

    public static float GetGaugeFillAmount(float currentTime, float maxTime) =>
        MathF.Min(1 - (MathF.Min(currentTime, maxTime) / maxTime), 1);

    public void Progress(float currentTime, float maxTime) =>
        _view.GaugeImage.FillAmount = GetGaugeFillAmount(currentTime, maxTime);

    /// <summary>From sand to a deep orange as the gauge fills.</summary>
    public void UpdateColor(float fillAmount)
    {
        var depth = (int)(fillAmount * 103) / 255f;
        _view.GaugeImage.Tint = Theme.GaugeSand with { G = Theme.GaugeSand.G - depth, B = Theme.GaugeSand.B - depth };
    }
}

/// <summary>The gauge in its track.</summary>
public sealed class LifeRecoverTimeGuageView : View
{
    public LifeRecoverTimeGuageView() => Add(Kit.GaugeTrack(GaugeImage));

    public Panel GaugeImage { get; } = Kit.GaugeBar(Theme.Ember, LifeView.Width - 8, 28);
}
