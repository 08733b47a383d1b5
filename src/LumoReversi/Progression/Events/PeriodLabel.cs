using LumoReversi.UI;

namespace LumoReversi.Progression.Events;

/// <summary>Base of the remaining-time labels, which are read again whenever they appear and every 600th frame.</summary>
public abstract class PeriodLabel : PresenterBase
{
    public const int RefreshFrames = 600;

    private readonly EventPeriodView _view;

    protected PeriodLabel(EventPeriodView view) => _view = Add(view);

    /// <summary>Null until the label knows what it counts down.</summary>
    protected abstract string? ReadText();

    protected void Refresh() => _view.PeriodText.Value = ReadText() ?? "";

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Clock.FrameCount % RefreshFrames == 0)
        {
            Refresh();
        }
    }
}
