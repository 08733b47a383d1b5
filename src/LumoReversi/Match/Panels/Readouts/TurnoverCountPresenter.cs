using LumoReversi.UI;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>The number beside a panel's skill gauge.</summary>
public sealed class TurnoverCountPresenter : PresenterBase
{
    private readonly TurnoverCountView _view = new();

    public TurnoverCountPresenter() => Add(_view);

    public void SetTurnoverText(int turnoverCount) => _view.SetTurnoverText(turnoverCount);
}

/// <summary>The skill gauge out of its maximum, which equipment can charge it beyond.</summary>
public sealed class TurnoverCountView : View
{
    private readonly Text _turnoverCountText = Readout.Number();

    public TurnoverCountView() => Add(_turnoverCountText);

    public void SetTurnoverText(int turnoverCount) =>
        _turnoverCountText.Value = $"{turnoverCount}/{GameConstants.MaxTurnoverCount}";
}
