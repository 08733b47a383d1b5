namespace LumoReversi.Progression.Stages.Selection;

/// <summary>Says in a few words which win opens a locked stage or level.</summary>
public static class StageLock
{
    public static string Reason(StageMaster stageMaster, int stageNo, int stageLevel) =>
        stageMaster.FindStageUnlocking(stageNo, stageLevel) switch
        {
            { stage_no: 0 } => Translations.Get("key_StageLockedByTutorial"),
            { } row => Translations.Format("key_StageLockedBy", row.stage_name),
            null => Translations.Get("key_StageLocked"),
        };
}
