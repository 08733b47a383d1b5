/*
 * Checks that a character's story progress is the number of clears on all four difficulties,
 * divided by three times the number of open story stages, so that it can pass 100 percent.
 */
using LumoReversi.Progression.Stages.Completion;

namespace LumoReversi.Tests.Progression.Stages.Completion;

public sealed class StageProgressTests
{
    private static readonly SaveDataManager.Character[] Roster = [new(1, 0), new(2, 0)];

    [Theory]
    [InlineData(0, new[] { 5 }, 0)]
    [InlineData(10, new[] { 9, 10 }, 63)]
    [InlineData(10, new[] { 10, 10, 10, 10 }, 133)]
    public void Progress_counts_four_difficulties_out_of_three_on_the_open_story_stages(int stages, int[] clears, int percent)
    {
        // Each stage gets two rows but counts once. Ten stages make 30, so 9 and 10 clears give
        // 19/30, or 63, and four times 10 give 133.
        var open = string.Concat(Enumerable.Range(0, stages).Select(no => $"\n{no + 1},{no},1\n{no + 101},{no},1"));
        // None of the three fixed rows may count: one is disabled, one opens far in the future and
        // one has the number 1001.
        using var phone = Phone.AtHome(new PhoneOptions
        {
            Resources =
            {
                ["Master/stage_master.csv"] = $"stage_id,stage_no,enable{open}\n50,50,0\n51,51,1\n52,1001,1",
                ["Master/stage_unlock_master.csv"] = "stage_no,start_date,enable\n51,2099-01-01 00:00:00,1",
            },
        });
        var cache = phone.Get<StageProgressCache>();
        cache.Initialize(Roster);
        Assert.Equal(0, cache.GetStageProgress(1));

        foreach (var (difficulty, count) in clears.Index())
        {
            foreach (var stageNo in Enumerable.Range(1, count))
            {
                // Unlocking a stage stands for clearing the one before it, so 1 to 10 cover stages
                // 0 to 9.
                StageSaveDataManager.Instance.SaveStageUnlock(new StageKey(stageNo, difficulty, 1));
            }
        }

        cache.Initialize(Roster);
        Assert.Equal((percent, 0), (cache.GetStageProgress(1), cache.GetStageProgress(2)));
    }
}
