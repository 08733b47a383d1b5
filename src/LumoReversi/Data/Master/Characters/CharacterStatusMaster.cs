namespace LumoReversi.Data.Master.Characters;

/// <summary>The status of the opponents in dungeons and raids.</summary>
public sealed class CharacterStatusMaster() : MasterBase<CharacterStatusData>("Master/character_status_master")
{
    public CharacterStatusData? GetCharacterStatus(int characterId) => Find(row => row.character_id == characterId);
}

/// <summary>One opponent's status.</summary>
public sealed class CharacterStatusData
{
    public int character_id;
    public int max_hp;

    /// <summary>The experience for beating it.</summary>
    public int exp;

    public int attack;
    public int defense;
}
