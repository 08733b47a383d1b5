using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;

namespace LumoReversi.Testing.Steps;

/// <summary>Owning characters and items without paying for them, and choosing among them.</summary>
public static class RosterSteps
{
    public static void GiveCharacters(this Phone phone, params int[] characterIds) =>
        phone.Do(() => Array.ForEach(characterIds, phone.Get<CharacterInitializer>().InitializeCharacter));

    public static void GiveItems(this Phone phone, params int[] itemIds) => phone.Do(() =>
    {
        foreach (var id in itemIds)
        {
            var item = phone.Get<ItemMaster>().FindItemData(id) ?? throw new PhoneException($"No item {id}.");
            ItemSaveDataManager.Instance.AddItem(item.item_id, 1, item.type, item.param);
        }
    });

    /// <summary>Taps a character's card and confirms the dialog that it opens.</summary>
    public static void PickCharacter(this Phone phone, int characterId)
    {
        phone.App.MakeCurrent();
        phone.Tap(CharacterHelper.GetCharacterName(characterId), "OK");
    }

    /// <summary>A short cut to the screen that the dungeons and raids lead to.</summary>
    public static void OpenEquipment(this Phone phone)
    {
        phone.Await(() => phone.Get<LumoSceneManager>().Load(LumoSceneManager.Scene.Equipment));
        phone.Wait(0.5);
    }
}
