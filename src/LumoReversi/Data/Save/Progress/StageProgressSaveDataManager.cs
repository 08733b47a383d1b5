using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Data.Save.Progress;

/// <summary>The one suspended dungeon run.</summary>
public sealed class StageProgressSaveDataManager : SaveRecordManager<StageProgressSaveDataManager>
{
    private const string RecordType_StageProgress = "Key_StageProgress";

    /// <summary>How long a saved run is meant to last.</summary>
    public enum SaveStatus
    {
        Temporary,
        Permanent,
    }

    public void SaveStageProgress(StageProgressSaveData progress) => Store.Save(RecordType_StageProgress, progress);

    public bool LoadStageProgress([NotNullWhen(true)] out StageProgressSaveData? progress)
    {
        progress = Store.Load<StageProgressSaveData?>(RecordType_StageProgress, null);
        return progress is not null;
    }

    public void DeleteStageProgress() => Store.Delete(RecordType_StageProgress);

    /// <summary>The last floor won, and the HP and SP that the player had left after it.</summary>
    public sealed record StageProgressSaveData(
        SaveStatus saveStatus, int hp, int sp, int stageNo, int level, int difficulty, int characterId);
}
