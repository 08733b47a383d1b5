/*
 * Records a finished online match in the player's save. SaveOnline reads the stored rating, has
 * EloRating work out the new one from both ratings and the result, then writes it along with the
 * counts. GetEloResult turns the result into the score for that formula, while SaveResult raises
 * the counters.
 */
using static LumoReversi.Online.Rating.CalcMemoryResult;

namespace LumoReversi.Online.Rating;

/// <summary>Saves an online match's new rating and counts, as one write.</summary>
public sealed class MemoryOnlineSaveExecutor
{
    private readonly EloRating _eloRating = new();

    private static BattleStatsSaveDataManager Stats => BattleStatsSaveDataManager.Instance;

    public void SaveOnline(MemoryResult result, float otherRating)
    {
        // Both ratings pass through FiniteOrInitial first, so a NaN or infinity cannot spread into
        // the saved rating.
        var ownRating = EloRating.FiniteOrInitial(Stats.LoadOnlineRating());
        // Worked out before the transaction opens: an undefined result throws in GetEloResult,
        // with nothing yet written.
        var newRating = _eloRating.CalcEloRating(ownRating, EloRating.FiniteOrInitial(otherRating), GetEloResult(result));
        Application.Current.Save.Transact(() =>
        {
            Stats.SaveOnlineRating(newRating);
            SaveResult(result);
        });
    }

    public float GetEloResult(MemoryResult memoryResult) => memoryResult switch
    {
        MemoryResult.Draw => EloRating.EloResult.Draw,
        MemoryResult.Lose => EloRating.EloResult.Lose,
        MemoryResult.Win => EloRating.EloResult.Win,
        _ => throw new ArgumentOutOfRangeException(nameof(memoryResult), memoryResult, null),
    };

    public void SaveResult(MemoryResult memoryResult)
    {
        // The total rises with exactly one of the three counts below, so the two stay in step.
        Stats.SaveOnlineBattleNum(Stats.LoadOnlineBattleNum() + 1);
        switch (memoryResult)
        {
            case MemoryResult.Draw:
                Stats.SaveOnlineBattleDrawCount(Stats.LoadOnlineBattleDrawCount() + 1);
                break;
            case MemoryResult.Lose:
                Stats.SaveOnlineBattleLoseCount(Stats.LoadOnlineBattleLoseCount() + 1);
                break;
            case MemoryResult.Win:
                Stats.SaveOnlineBattleWinCount(Stats.LoadOnlineBattleWinCount() + 1);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(memoryResult), memoryResult, null);
        }
    }
}
