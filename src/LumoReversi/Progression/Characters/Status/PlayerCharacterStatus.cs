using LumoReversi.Progression.Equipment;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>
/// One owned character's level and status, worked out from its saved experience and the equipment at every call.
/// </summary>
public sealed class PlayerCharacterStatus(
    LvExpMaster levelExpMaster,
    GameSettingsMaster gameSettingsMaster,
    CharacterLvStatusMaster characterLvStatusMaster,
    ItemMaster itemMaster)
{
    private const int GameSettingsId = 1;

    // What the reward screen has announced and the result has not saved yet.
    private int _getExp;

    public int CharacterId { get; private set; }

    public void Initialize(int characterId) => (CharacterId, _getExp) = (characterId, 0);

    public void SetGetExp(int exp) => _getExp = exp;

    public int GetExp() => CharacterSaveDataManager.Instance.LoadCharacter(CharacterId, out var character) ? character.exp : 0;

    public void AddExp(int exp) => CharacterSaveDataManager.Instance.SaveExp(CharacterId, TotalAfter(exp));

    /// <summary>0 for a character that is not owned.</summary>
    public int GetLevel()
    {
        if (CharacterSaveDataManager.Instance.LoadCharacter(CharacterId, out var character))
        {
            return GetLevel(character.exp);
        }

        Log.Error($"CharacterStatus::GetLevel() is null. characterId:{CharacterId}");
        return 0;
    }

    public int GetLevel(int totalExp)
    {
        if (levelExpMaster.FindLevel(totalExp, out var level))
        {
            return level;
        }

        Log.Error($"CharacterStatus::GetLevel() is null. characterId:{CharacterId} currentExp:{totalExp}");
        return 0;
    }

    public int GetNextLevel() => GetLevel() + 1;

    public int GetNextLevelTotalExp() => TotalExpOf(GetNextLevel());

    public int GetMaxLevel() => gameSettingsMaster.FindData(GameSettingsId)?.max_level ?? 0;

    public int GetMaxLevelTotalExp() => TotalExpOf(GetMaxLevel());

    public int GetNextRequireExp() => GetLevel() >= GetMaxLevel() ? 0 : Math.Max(0, GetNextLevelTotalExp() - GetExp());

    public int GetAfterLevel() => GetAfterLevel(_getExp);

    public int GetAfterLevel(int exp) => GetLevel(TotalAfter(exp));

    public bool IsLevelUp(int exp) => GetAfterLevel(exp) > GetLevel();

    public CharacterLvStatusData? GetCharacterLvStatusData() => GetCharacterLvStatusData(GetLevel());

    /// <summary>The status of a level without equipment.</summary>
    public CharacterLvStatusData? GetCharacterLvStatusData(int level) => FindStatus(level, nameof(CharacterLvStatusData));

    public CharacterStatusDataApplyEffect? GetCharacterLvStatusDataApplyEffect() => GetCharacterStatusDataApplyEffect(GetLevel());

    /// <summary>The status of a level with the equipment, which all characters share.</summary>
    public CharacterStatusDataApplyEffect? GetCharacterStatusDataApplyEffect(int level)
    {
        if (FindStatus(level, nameof(CharacterStatusDataApplyEffect)) is not { } bare)
        {
            return null;
        }

        return WornEquipment.Load(itemMaster)
            .Aggregate(new CharacterStatusDataApplyEffect(bare.hp, bare.sp, bare.attack, bare.defense), Equip);
    }

    private static CharacterStatusDataApplyEffect Equip(CharacterStatusDataApplyEffect status, ItemData item) =>
        (ItemEffectType)item.effect_type switch
        {
            ItemEffectType.HpMaxUp => status with { hp = status.hp + item.param },
            ItemEffectType.SpMaxUp => status with { sp = status.sp + item.param },
            ItemEffectType.AttackUp => status with { attack = status.attack + item.param },
            ItemEffectType.DefenceUp => status with { defense = status.defense + item.param },
            ItemEffectType.None or ItemEffectType.SpellGaugeCharge => status,
            _ => throw new ArgumentOutOfRangeException(nameof(item), item.effect_type, "Unknown equipment effect."),
        };

    private int TotalExpOf(int level) => levelExpMaster.FindLvExpData(level)?.exp ?? 0;

    // The cap stops growth but never takes away what was earned, even when the tables set it too low.
    private int TotalAfter(int exp) => Math.Max(GetExp(), Math.Min(GetExp() + exp, GetMaxLevelTotalExp()));

    private CharacterLvStatusData? FindStatus(int level, string wanted)
    {
        var status = characterLvStatusMaster.FindData(level);
        if (status is null)
        {
            Log.Error($"{wanted} is null. characterId:{CharacterId} level:{level}");
        }

        return status;
    }

    /// <summary>A level's status with the equipment's effects added.</summary>
    public sealed record CharacterStatusDataApplyEffect(int hp, int sp, int attack, int defense);
}
