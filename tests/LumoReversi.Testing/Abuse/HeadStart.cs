/*
 * Turns a new install into a well-stocked save by writing straight to the save managers instead of
 * playing. GiveHeadStart first taps through the start, then sets the balances, then fills the save
 * inside one transaction, where Open unlocks each stage for the current character. The restart
 * comes last, so that the app begins anew on the changed save.
 */
using LumoReversi.Data;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Progression.Stages;
using LumoReversi.Testing.Steps;

namespace LumoReversi.Testing.Abuse;

/// <summary>The save of a long-time player who is out of life, for places that random taps would take long to earn.</summary>
internal static class HeadStart
{
    public static void GiveHeadStart(this Phone phone)
    {
        phone.Tap("Start", "OK");
        phone.SetBalances(coins: 12_000, diamonds: 200);
        phone.Do(() => phone.App.Save.Transact(() =>
        {
            var characters = CharacterSaveDataManager.Instance;
            characters.SaveExp(characters.GetCurrentCharacterId(), totalExp: 6000);
            Array.ForEach(Enum.GetValues<LifeType>(), type => LifeSaveDataManager.Instance.SaveLife(0, type));
            foreach (var item in phone.Get<ItemMaster>().GetDataList())
            {
                // Stackable items come in a pile of 90; for the others one copy is added.
                ItemSaveDataManager.Instance.AddItem(item.item_id, item.stackable == 1 ? 90 : 1, item.type, item.param);
            }

            foreach (var product in phone.Get<ShopMaster>().GetDataList())
            {
                ProductSaveDataManager.Instance.Unlock(product.product_id);
            }

            foreach (var stage in phone.Get<StageMaster>().GetDataList())
            {
                // Each stage is opened at every difficulty, so a stage with three difficulties
                // takes three calls.
                Array.ForEach(Enum.GetValues<Difficulty>(), difficulty => Open(stage, difficulty));
            }
        }));
        phone.Restart();
    }

    private static void Open(StageData stage, Difficulty difficulty)
    {
        var (stages, characterId) = (StageSaveDataManager.Instance, CharacterSaveDataManager.Instance.GetCurrentCharacterId());
        // The stage key leaves out stage_level, so entries that differ only in level unlock the
        // same stage again, while the level key below tells them apart.
        stages.SaveStageUnlock(StageKeyFactory.CreateStageKey(stage.stage_no, difficulty, characterId));
        stages.SaveStageLevelUnlock(
            StageKeyFactory.CreateStageLevelKey(stage.stage_no, stage.stage_level, difficulty, characterId));
    }
}
