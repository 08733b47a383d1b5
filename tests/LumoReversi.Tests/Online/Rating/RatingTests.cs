/*
 * Saves match results and checks what becomes of the rating, the counts and the statistics page.
 * Each case creates its phone first and then sets its own starting rating through the shared
 * BattleStatsSaveDataManager instance.
 */
using LumoReversi.Online.Rating;
using static LumoReversi.Online.Rating.CalcMemoryResult;

namespace LumoReversi.Tests.Online.Rating;

public sealed class RatingTests
{
    /// <summary>
    /// The values fit an Elo step of 32 points: against 1400 a player of 1000 is expected to score
    /// 1/11, so a win brings 32 × 10/11 = 29.0909. NaN and negative infinity count like an opponent
    /// of 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, MemoryResult.Win, 1016)]
    [InlineData(1000, 1000, MemoryResult.Draw, 1000)]
    [InlineData(1000, 1000, MemoryResult.Lose, 984)]
    [InlineData(1000, 1400, MemoryResult.Win, 1029.0909f)]
    [InlineData(3000, 0, MemoryResult.Win, 3000)]
    [InlineData(3000, 0, MemoryResult.Lose, 2968)]
    [InlineData(1000, float.NaN, MemoryResult.Win, 1016)]
    [InlineData(1000, float.NegativeInfinity, MemoryResult.Lose, 984)]
    public void A_match_moves_the_rating_and_is_counted(float own, float other, MemoryResult result, float expected)
    {
        using var phone = Phone.Blank();
        var stats = BattleStatsSaveDataManager.Instance;
        stats.SaveOnlineRating(own);

        new MemoryOnlineSaveExecutor().SaveOnline(result, other);

        // The order follows the numbers of MemoryResult, so that the result can index the array.
        int[] counts = [stats.LoadOnlineBattleDrawCount(), stats.LoadOnlineBattleLoseCount(), stats.LoadOnlineBattleWinCount()];
        Assert.Equal(expected, stats.LoadOnlineRating());
        Assert.Equal((1, 1, 1), (stats.LoadOnlineBattleNum(), counts.Sum(), counts[(int)result]));
    }

    [Theory]
    [InlineData(1000f, 0, "1000", "0 %", "0")]
    [InlineData(1016.7363f, 1, "1016.736", "33 %", "3")]
    public void The_statistics_show_seven_digits_and_round_the_win_rate_down(float rating, int each, params string[] shown)
    {
        using var phone = Phone.AtHome();
        BattleStatsSaveDataManager.Instance.SaveOnlineRating(rating);
        // One round of the three results makes one win in three matches, 33.3 %, shown as 33 %.
        for (var i = 0; i < 3 * each; i++)
        {
            phone.Get<MemoryOnlineSaveExecutor>().SaveResult((MemoryResult)(i % 3));
        }

        phone.Tap("Game", "Stats");

        Assert.Equal(shown, phone.Texts.Intersect(shown));
    }
}
