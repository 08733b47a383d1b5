/*
 * Checks an item menu that combines three sources: saved counts, items used, and the dungeon
 * inventory. One tap opens the rows, and a second opens the details of an item.
 */
using Autofac;
using LumoReversi.Leftovers.Oden;
using LumoReversi.Leftovers.Oden.Repository;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Dungeon.Inventory;

namespace LumoReversi.Tests.Leftovers.Oden;

public sealed class ItemMenuTests
{
    [Fact]
    public void Rows_show_what_is_held_and_used_and_lead_to_the_details()
    {
        using var phone = Phone.Blank(
            () => [new ItemButton(), new ItemMenuPresenter().Hidden(), new ItemDetailDialogPresenter().Hidden()],
            new PhoneOptions { ReplaceBindings = Bind });
        var user = phone.Get<PlayerItemUser>();
        // Items 1 to 3 get a saved count of 2, but the inventory gets 1, 2 and 4. So item 3 lacks
        // the inventory entry and item 4 the count, and neither can be tapped; item 1 is used
        // once, which leaves x1 and sets its mark.
        Array.ForEach([1, 2, 3], id => user.SaveDataManager.AddNormalItem(id, itemCount: 2, itemType: 0, param: 0));
        Array.ForEach([1, 2, 4], id => phone.Get<DungeonInventory>().AddItem(id, 1));
        user.ConsumeItem(1);

        phone.Tap("Items");

        var menu = phone.Find<ItemMenuView>();
        Assert.Equal(["x1", "x2", "x2", "x0"], menu.ItemCountTexts.Select(text => text.Value));
        Assert.Equal([true, false, true, false], menu.ItemUsageImages.Select(mark => mark.IsActive));
        Assert.Equal([true, true, false, false], menu.Buttons.Select(button => button.Interactable));

        phone.Tap("Item 2");
        Assert.Equal([Translations.Get("key_Yes"), Translations.Get("key_No")], phone.Texts);
    }

    private static void Bind(ContainerBuilder builder)
    {
        builder.Single<GameSettings>().Single<PlayerItemUser>().Single<ItemUsageInformation>().Single<DungeonInventory>();
        builder.Register(services => new DungeonItemUser(null!, null!, services.Resolve<DungeonInventory>()));
        // Only item 2 has a master row, with translation keys for name and detail, so only its
        // details can be checked.
        new OdenItemMaster([new(2, name: "key_Yes", detail: "key_No", fileName: "")]).InstallBindings(builder);
    }
}
