namespace LumoReversi.Progression.Equipment;

/// <summary>Gives the player's character the bonuses of its equipment on a dungeon floor.</summary>
public sealed class EquipmentEffectApplier(ItemMaster itemMaster)
{
    public void Apply(Character character)
    {
        foreach (var item in WornEquipment.Load(itemMaster))
        {
            Apply(character, (ItemEffectType)item.effect_type, item.param);
        }
    }

    private static void Apply(Character character, ItemEffectType effectType, int param)
    {
        switch (effectType)
        {
            case ItemEffectType.SpMaxUp:
                character.IncreaseSkillPointMax(param);
                break;
            case ItemEffectType.HpMaxUp:
                character.IncreaseMaxHp(param);
                break;
            case ItemEffectType.SpellGaugeCharge:
                character.IncreaseTurnoverCount(param);
                break;
            case ItemEffectType.None or ItemEffectType.AttackUp or ItemEffectType.DefenceUp:
                // Attack and defence count only against raid bosses, through the character's status.
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(effectType));
        }
    }
}
