using LumoReversi.UI.Motion;

namespace LumoReversi.UI;

/// <summary>
/// A short line on paper that says why a control cannot act, shown for a moment where it is put. It takes no tap, so
/// what lies under it can still be tapped.
/// </summary>
public sealed class ReasonTip : Widget
{
    public const float ShowSeconds = 2.5f;

    private readonly Text _text;
    private IDisposable? _timer;

    public ReasonTip(float width = 440)
    {
        _text = Kit.Text("", Theme.Small.In(Theme.Ink).Bold() with { Size = 26 }, width - 40, lines: 2);
        Add(new Entrance { FromOffset = new Vector2(0, -16) }.With(
            Kit.Panel(Surface.Flat(Theme.Paper, 24) with { Shadow = Theme.Night.WithAlpha(0.5f), ShadowDrop = 6 }, width, 88)
                .With(_text)));
        SetActive(false);
    }

    public string Message => _text.Value;

    public void Say(string message, Vector2 at)
    {
        (_text.Value, Position) = (message, at);
        SetActive(false);
        SetActive(true);
        _timer?.Dispose();
        _timer = Observable.Timer(TimeSpan.FromSeconds(ShowSeconds)).Subscribe(_ => SetActive(false));
        _timer.AddTo(this);
    }
}
