/*
 * Fills nine equipment slots, applies them to a battle character and compares its maxima and
 * current values.
 */
using LumoReversi.Progression.Equipment;

namespace LumoReversi.Tests.Progression.Equipment;

public sealed class EquipmentEffectApplierTests
{
    [Fact]
    public void Worn_equipment_raises_the_maxima_and_charges_the_gauge_and_anything_else_in_a_slot_does_nothing()
    {
        const string Items = "item_id,type,effect_type,param\n1,10,1,2\n2,10,2,20\n3,10,3,12\n4,10,4,9\n5,10,5,9\n6,0,2,500";
        using var phone = Phone.AtHome(new() { Resources = { ["Master/item_master.csv"] = Items } });
        // Item 2 sits in two slots and counts twice, so 100 + 20 + 20 gives 140. Item 6 has
        // another type, and 7 and 0 have no row, so they add nothing.
        foreach (var (slot, itemId) in new[] { 1, 2, 2, 3, 4, 5, 6, 7, 0 }.Index())
        {
            EquipmentSaveDataManager.Instance.SaveEquipment(slot, itemId, uniqueId: slot);
        }

        var character = new Character();
        character.Initialize(1, hp: 50, maxHp: 100, skillPoint: 3);
        phone.Get<EquipmentEffectApplier>().Apply(character);

        Assert.Equal((50, 140), (character.Hp.Value, character.HpMax));
        Assert.Equal((3, 5, 12), (character.SkillPoint.Value, character.SkillPointMax, character.TurnoverCount.Value));
    }
}
