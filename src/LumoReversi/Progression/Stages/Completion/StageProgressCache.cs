namespace LumoReversi.Progression.Stages.Completion;

/// <summary>Keeps each character's story progress, so that a scrolling list computes it once.</summary>
public sealed class StageProgressCache(StageProgress stageProgress)
{
    private readonly Dictionary<int, int> _cache = [];
    private readonly Subject<Unit> _onCreateCacheSubject = new();

    public Observable<Unit> OnCreateCacheObservable => _onCreateCacheSubject;

    public void Initialize(IReadOnlyList<SaveDataManager.Character> characters)
    {
        ClearCache();
        stageProgress.Initialize(characters);
    }

    public int GetStageProgress(int characterId) => _cache.TryGetValue(characterId, out var percent)
        ? percent
        : _cache[characterId] = stageProgress.GetStageProgress(characterId);

    public void ClearCache() => _cache.Clear();

    /// <summary>Has finished by the time it returns; a failure travels in the task.</summary>
    public async Task CreateCache(IReadOnlyList<SaveDataManager.Character> characters)
    {
        foreach (var character in characters)
        {
            GetStageProgress(character.id);
        }

        _onCreateCacheSubject.OnNext(Unit.Default);
    }
}
