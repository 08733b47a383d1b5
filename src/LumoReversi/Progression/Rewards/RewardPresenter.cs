/*
 * Fills the reward screen after a match and leads on from it. Show scales the reward by difficulty
 * and result, then sets the experience, diamond, coin and item lines, and last picks the light
 * from the lines that ended up active. The experience is kept in _getExp, because the OK button
 * later uses it to choose between the level-up dialog and the result menu. Construct must supply
 * the collaborators before Show is called.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Result;
using LumoReversi.Match.Result.Saving;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.LevelUp;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>Shows what a story or event match earned. It saves nothing: the result menu does that.</summary>
public sealed class RewardPresenter : DialogPresenterBase
{
    private const int MostRewardTypes = 3;

    private readonly RewardBackgrounds _rewardBackgrounds = new();
    private readonly RewardExpPresenter _rewardExpPresenter = new();
    private readonly RewardItemPresenter _rewardItemPresenter = new();
    private readonly RewardView _view;
    private MatchEarnings _earnings = null!;
    private BattleExpManager _battleExpManager = null!;
    private PlayerCharacterStatus _playerCharacterStatus = null!;
    private ResultRewardTransition _resultRewardTransition = null!;
    [Inject] private LevelUpDialogPresenter _levelUpDialogPresenter = null!;
    private int _getExp;

    public RewardPresenter() => _view = Add(new RewardView(_rewardBackgrounds, _rewardExpPresenter, _rewardItemPresenter));

    public static int IncrementRewardTypeCount(int count) => Math.Min(count + 1, MostRewardTypes);

    [Inject]
    public void Construct(
        MatchEarnings earnings,
        BattleExpManager battleExpManager,
        PlayerCharacterStatus playerCharacterStatus,
        ResultRewardTransition resultRewardTransition)
    {
        _earnings = earnings;
        _battleExpManager = battleExpManager;
        _playerCharacterStatus = playerCharacterStatus;
        _resultRewardTransition = resultRewardTransition;
    }

    public void Show(RewardData rewardData, bool isFirstTimeClear, GameResult gameResult)
    {
        Show();
        var reward = RewardAdjuster.AdjustReward(rewardData, ReversiGameSettings.Instance._Difficulty, gameResult);
        ShowExperience(gameResult);
        // Diamonds need both a first clear and a win. A negative amount becomes 0, since SetAmount
        // hides the line only at exactly 0.
        _view.FirstTimeReward.SetAmount(isFirstTimeClear && gameResult.IsWin() ? Math.Max(0, reward.first_time_diamond) : 0);
        _view.Reward.SetAmount(reward.money);
        var itemLines = ShowItems(reward, gameResult);

        // This reads which lines are visible, so it has to follow the calls above that show or
        // hide them.
        var otherLines = new Widget[] { _rewardExpPresenter, _view.FirstTimeReward, _view.Reward }.Count(line => line.IsActive);
        // Each item adds one to the count, up to three. Coins with three items go 1, 2, 3, 3 and
        // get light 4, while two items alone give 2 and light 5.
        var types = Enumerable.Range(0, itemLines).Aggregate(otherLines, (count, _) => IncrementRewardTypeCount(count));

        // Several items earn the two brightest lights; otherwise the light counts the kinds of reward.
        _rewardBackgrounds.Show((itemLines, types) switch
        {
            ( >= 2, 3) => 4,
            ( >= 2, 2) => 5,
            _ => types,
        });
    }

    public bool IsLevelUp() => _playerCharacterStatus.IsLevelUp(_getExp);

    protected override void Awake() => _view.OkButton.OnClick(SoundConstants.SE_TapStart, OnOkButton);

    private void ShowExperience(GameResult gameResult)
    {
        // The reset keeps an earlier value from counting towards a level-up when this match gives
        // no experience.
        _getExp = 0;
        _rewardExpPresenter.Hide();
        if (_battleExpManager.IsExistExp())
        {
            _getExp = _earnings.Experience(gameResult);
            _rewardExpPresenter.Show(_getExp);
            _playerCharacterStatus.SetGetExp(_getExp);
        }
    }

    private int ShowItems(RewardData reward, GameResult gameResult)
    {
        var items = _earnings.BoardItems(gameResult).ToList();
        var hasPrize = reward.item_id != 0;
        if (hasPrize)
        {
            // The prize goes in front so that index 0 identifies it below, even if the same item
            // was also found on the board.
            items.Insert(0, (reward.item_id, reward.item_num));
        }

        _rewardItemPresenter.SetActive(items.Count > 0);
        foreach (var (index, (itemId, count)) in items.Index())
        {
            // The same item can be both the stage's prize and a find.
            var sourceTerm = hasPrize && index == 0 ? "key_RewardStagePrize" : "key_RewardFoundOnBoard";
            // The position is passed as a line count from 1, and the panel grows only from the
            // second line on.
            _rewardItemPresenter.Add(itemId, count, index + 1, sourceTerm);
        }

        return items.Count;
    }

    /// <summary>
    /// Hide comes last on both paths, after the next screen has been started.
    /// </summary>
    private void OnOkButton()
    {
        if (IsLevelUp())
        {
            _levelUpDialogPresenter.Show(this);
        }
        else
        {
            _resultRewardTransition.TransitionResultMenu();
        }

        Hide();
    }
}
