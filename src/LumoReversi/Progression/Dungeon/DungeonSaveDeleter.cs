namespace LumoReversi.Progression.Dungeon;

/// <summary>Gives up the suspended dungeon run together with its items.</summary>
public sealed class DungeonSaveDeleter(DungeonInventory dungeonInventory)
{
    public void DeleteDungeonSaveData() => Application.Current.Save.Transact(() =>
    {
        dungeonInventory.Delete();
        StageProgressSaveDataManager.Instance.DeleteStageProgress();
    });
}
