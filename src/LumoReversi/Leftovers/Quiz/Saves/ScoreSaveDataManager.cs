namespace LumoReversi.Leftovers.Quiz.Saves;

/// <summary>Keeps one score for each stage of each quiz category.</summary>
public sealed class ScoreSaveDataManager : SaveRecordManager<ScoreSaveDataManager>
{
    private const string RecordType_StageScore = "StageScoreKey";
    private const int NoScore = -1;

    public void SaveScore(string category, int stageNo, int score) => Store.Save(Key(category, stageNo), score);

    /// <summary>The stored score, or -1 for a stage that has none.</summary>
    public int LoadScore(string category, int stageNo) => Store.Load(Key(category, stageNo), NoScore);

    public int LoadBestScore(string category, int stage) => LoadScore(category, stage);

    /// <summary>Overwrites the stored score even with a lower one: comparing is up to the caller.</summary>
    public void SaveBestScore(string category, int stage, int playerCorrectNum) => SaveScore(category, stage, playerCorrectNum);

    private static string Key(string category, int stageNo) => $"{RecordType_StageScore}{stageNo}-{category}";
}
