using LumoReversi.Match.Flow;
using LumoReversi.Match.Result.Menu;
using LumoReversi.Match.Result.Saving;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Rewards;

namespace LumoReversi.Match.Result;

/// <summary>The ways on from one screen of the match's end to the next.</summary>
public sealed class ResultRewardTransition(
    RewardRetriever rewardRetriever,
    RewardPresenter rewardPresenter,
    ResultMenuPresenter resultMenuPresenter,
    ReversiGameResult gameResult)
{
    public void TransitionToNextInStoryMode(GameResult result)
    {
        var settings = ReversiGameSettings.Instance;
        var reward = rewardRetriever.GetRewardDataOrNothing(settings.StageNo, settings.StageLevel);
        rewardPresenter.Show(reward, MatchEarnings.IsFirstClear(), result);
    }

    public void TransitionResultMenu() => resultMenuPresenter.Show(gameResult.CalcGameResult());
}
