using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Progression.Dungeon;

/// <summary>A dungeon's row, name and depth. The look-ups answer true when the row is missing, and the caller stops.</summary>
public sealed class DungeonInfoProvider(DungeonMaster dungeonMaster, StageMaster stageMaster)
{
    public bool GetDungeonName(out string dungeonName, int stageNo)
    {
        var isMissing = GetDungeonData(out var dungeon, stageNo);
        dungeonName = Translations.Get(dungeon?.name);
        return isMissing;
    }

    public bool GetDungeonData([NotNullWhen(false)] out DungeonData? dungeonData, int stageNo)
    {
        dungeonData = dungeonMaster.GetData(stageNo);
        if (dungeonData is null)
        {
            Log.Error("dungeon data is null");
        }

        return dungeonData is null;
    }

    public int GetMaxFloor(int stageNo) => stageMaster.GetStageLevelCount(stageNo);
}
