/*
 * Checks how difficulty and result scale a reward's money and items while the first-time diamonds
 * stay at 4.
 */
using LumoReversi.Progression.Rewards;

namespace LumoReversi.Tests.Progression.Rewards;

public sealed class RewardAdjusterTests
{
    /// <summary>
    /// On Lunatic, 100 coins become 240 for a win and 8 for a loss. A tie counts like a loss. An
    /// amount of zero stays zero, but 3 or 10 items still leave 1 after a loss.
    /// </summary>
    [Theory]
    [InlineData(100, 3, Difficulty.Lunatic, GameResult.YouWin, 240, 7)]
    [InlineData(100, 3, Difficulty.Lunatic, GameResult.CPUWin, 8, 1)]
    [InlineData(100, 0, Difficulty.Easy, GameResult.YouWin, 101, 0)]
    [InlineData(100, 0, Difficulty.Easy, GameResult.Tie, 3, 0)]
    [InlineData(5, 0, Difficulty.Normal, GameResult.YouWin, 7, 0)]
    [InlineData(0, 10, Difficulty.Hard, GameResult.CPUWin, 0, 1)]
    public void Difficulty_raises_a_reward_and_anything_but_a_win_leaves_a_consolation(
        int money, int items, Difficulty difficulty, GameResult result, int expectedMoney, int expectedItems)
    {
        var reward = RewardAdjuster.AdjustReward(new RewardData(money, 4, 1, 105, items), difficulty, result);

        Assert.Equal((expectedMoney, expectedItems, 4), (reward.money, reward.item_num, reward.first_time_diamond));
    }
}
