namespace LumoReversi.Progression.Stages.Completion;

/// <summary>Reckons how much of the story each character has cleared, in percent.</summary>
public sealed class StageProgress(StageMaster stageMaster, StageHelper stageHelper)
{
    private const int LastStoryStageNo = 1000;

    // Lunatic is left out of the whole, so its clears take the figure past 100.
    private const int CountedDifficulties = 3;

    private readonly Dictionary<StageKey, bool> _stageClearStatuses = [];
    private List<int> _openStageNoList = [];

    public void Initialize(IReadOnlyList<SaveDataManager.Character> characters)
    {
        _openStageNoList = [.. stageMaster.GetStageList().Where(IsCounted).Select(stage => stage.stage_no)];
        _stageClearStatuses.Clear();
        StageSaveDataManager.Instance.CacheMode();
        foreach (var key in characters.SelectMany(character => ClearKeys(character.id, _openStageNoList)))
        {
            _stageClearStatuses[key] = StageSaveDataManager.Instance.LoadStageUnlockFromCache(key);
        }
    }

    /// <summary>0 for a character that the last <see cref="Initialize"/> did not include.</summary>
    public int GetStageProgress(int characterId) => GetStageProgressInternal(characterId, _openStageNoList);

    public int GetStageProgressInternal(int characterId, IReadOnlyList<int> openStageNoList) => openStageNoList.Count == 0
        ? 0
        : GetClearStageCount(characterId, openStageNoList) * 100 / (CountedDifficulties * openStageNoList.Count);

    public int GetClearStageCount(int characterId, IReadOnlyList<int> openStageNoList) =>
        ClearKeys(characterId, openStageNoList).Count(_stageClearStatuses.GetValueOrDefault);

    // A stage counts as cleared once the one after it is unlocked.
    private static IEnumerable<StageKey> ClearKeys(int characterId, IReadOnlyList<int> stageNos) =>
        from difficulty in Enum.GetValues<Difficulty>()
        from stageNo in stageNos
        select StageKeyFactory.CreateStageKey(stageNo + 1, difficulty, characterId);

    private bool IsCounted(StageData stage) =>
        stage is { enable: not 0, stage_no: <= LastStoryStageNo } && stageHelper.IsStageOpenDateTime(stage.stage_no);
}
