/*
 * Fills a StatsView from the saved online record and handles its closing. Show refreshes the
 * figures through Initialize before the panel appears, so a match saved since the last showing is
 * included. The win rate is derived on each refresh, not stored.
 */
using LumoReversi.UI;
using static LumoReversi.Online.Rating.StatsView;

namespace LumoReversi.Online.Rating;

/// <summary>The player's online record, read from the save each time it is shown.</summary>
public sealed class StatsPresenter : PresenterBase
{
    private readonly StatsView _view = new();

    public StatsPresenter() => Add(_view);

    /// <summary>The kinds of record that the save keeps.</summary>
    public enum StatsType
    {
        StatsType_Online,
        StatsType_Offline,
    }

    private static BattleStatsSaveDataManager Stats => BattleStatsSaveDataManager.Instance;

    public override void Show()
    {
        Initialize();
        base.Show();
    }

    public void Initialize()
    {
        _view.GetValueText(ValueTextIndex.Rating).Value = $"{Stats.LoadOnlineRating():G7}";
        _view.GetValueText(ValueTextIndex.WinRate).Value = $"{GetWinRate()} %";
        _view.GetValueText(ValueTextIndex.BattleNum).Value = $"{Stats.LoadOnlineBattleNum()}";
    }

    public int GetWinRate()
    {
        // Draws count as matches, and integer division drops the fraction: 2 wins, 1 draw and 0
        // losses give 200 / 3 = 66. With no matches the rate is 0.
        var wins = Stats.LoadOnlineBattleWinCount();
        var matches = wins + Stats.LoadOnlineBattleDrawCount() + Stats.LoadOnlineBattleLoseCount();
        return matches == 0 ? 0 : wins * 100 / matches;
    }

    protected override void Awake() => _view.CloseButton.OnClick(Hide);
}
