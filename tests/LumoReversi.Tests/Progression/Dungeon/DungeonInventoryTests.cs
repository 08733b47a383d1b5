/*
 * Fills a dungeon inventory, saves it, reads it back through the save manager and then deletes the
 * run's data.
 */
using LumoReversi.Progression.Dungeon;

namespace LumoReversi.Tests.Progression.Dungeon;

public sealed class DungeonInventoryTests
{
    [Fact]
    public void What_is_left_of_a_floor_is_saved_in_the_order_found_until_the_run_is_given_up()
    {
        using var phone = Phone.Blank();
        var inventory = new DungeonInventory();
        // Item 2 is added twice and merges into one entry of 3 at its first position, while item 1
        // drops out when its count reaches zero.
        inventory.AddItem(1, 1);
        inventory.AddItem(2, 1);
        inventory.AddItem(2, 2);
        inventory.RemoveItem(1, 1);
        inventory.AddItem(3, 1);
        Assert.Equal((false, true), (inventory.CanRemoveItem(1, 1), inventory.CanRemoveItem(2, 3)));

        inventory.Save();
        StageProgressSaveDataManager.Instance.SaveStageProgress(new(default, 90, 2, 1301, 3, 0, 4));
        DungeonItemSaveDataManager.Instance.LoadItems(out var saved);
        Assert.Equal([new(2, 3), new(3, 1)], saved);

        new DungeonSaveDeleter(inventory).DeleteDungeonSaveData();
        Assert.Equal(["RecordType_UniqueItemId"], phone.App.Save.Keys);
    }
}
