/*
 * Checks that quiz scores and typing records survive a restart of the phone, which makes the
 * managers read from the save.
 */
using LumoReversi.Leftovers.Quiz.Saves;

namespace LumoReversi.Tests.Leftovers.Quiz;

public sealed class QuizSaveTests
{
    [Fact]
    public void Each_stage_of_a_category_keeps_its_last_score()
    {
        using var phone = Phone.Blank();
        ScoreSaveDataManager.Instance.SaveBestScore("grade5", 3, 4);
        // The lower score replaces the 4, since the last score is kept and not the highest.
        ScoreSaveDataManager.Instance.SaveBestScore("grade5", 3, 2);
        phone.Restart();

        Assert.Equal(2, phone.App.Save.Load<int>("StageScoreKey3-grade5"));
        Assert.Equal(2, ScoreSaveDataManager.Instance.LoadBestScore("grade5", 3));
        // A stage without a saved score reads as -1, which keeps it apart from a score of 0.
        Assert.Equal(-1, ScoreSaveDataManager.Instance.LoadBestScore("grade6", 3));
    }

    [Fact]
    public void Typing_records_pile_up_in_order()
    {
        using var phone = Phone.Blank();
        RecordSaveDataManager.Instance.SaveRecord(new(60, 41));
        RecordSaveDataManager.Instance.SaveRecord(new(30.5f, 18));
        phone.Restart();

        RecordSaveDataManager.Instance.LoadRecord(out var records);
        Assert.Equal([new(60, 41), new(30.5f, 18)], records);
    }
}
