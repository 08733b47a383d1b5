namespace LumoReversi.Data.Save.Progress;

/// <summary>The HP that each raid boss has left, and the character chosen for each raid.</summary>
public sealed class RaidBossSaveDataManager : SaveRecordManager<RaidBossSaveDataManager>
{
    /// <summary>Reserved: nothing is stored under it.</summary>
    public const string RecordType_RaidBossSelectedCharacterId = "RecordType_RaidBossSelectedCharacterId";

    private const string RecordType_RaidBossSelectedCharacter = "RecordType_RaidBossSelectedCharacter";

    // The trailing blank is part of the key.
    private const string RecordType_RaidBossBattleData = "RecordType_RaidBossBattleData ";

    private readonly SavedList<RaidBossSelectedCharacter> _selections = new(RecordType_RaidBossSelectedCharacter);

    public string GetKeyBattleData(StageLevelKey key) => RecordType_RaidBossBattleData + key.GetKeyString();

    public void SaveBattleData(BattleData battleData) => Store.Save(GetKeyBattleData(battleData.stageLevelKey), battleData);

    /// <summary>A level never fought gives its own key with no HP left.</summary>
    public bool LoadBattleData(out BattleData battleData, StageLevelKey key)
    {
        var stored = Store.Load<BattleData?>(GetKeyBattleData(key), null);
        battleData = stored ?? new BattleData(key, 0);
        return stored.HasValue;
    }

    /// <summary>The raid's choice, or a record of no event and no character.</summary>
    public RaidBossSelectedCharacter LoadSelectedCharacter(int eventId) =>
        _selections.Find(selection => selection.eventId == eventId)
        ?? new RaidBossSelectedCharacter(GameConstants.EventId_None, GameConstants.CharacterId_Invalid);

    public void SaveSelectedCharacter(int characterId, int eventId) =>
        _selections.Put(selection => selection.eventId == eventId, new RaidBossSelectedCharacter(eventId, characterId));

    /// <summary>The HP left to the boss of one stage level.</summary>
    public readonly record struct BattleData(StageLevelKey stageLevelKey, int raidbossHp);

    /// <summary>The character chosen for one raid.</summary>
    public sealed record RaidBossSelectedCharacter(int eventId, int characterId);
}
