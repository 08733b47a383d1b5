namespace LumoReversi.Data.Master.Characters;

/// <summary>Every character, playable or not.</summary>
public sealed class CharacterMaster : MasterTable<CharacterData>
{
    public void Load() => LoadRequired("Master/character_master");

    public CharacterData? FindCharacterData(int characterId) => Find(row => row.character_id == characterId);

    public string FindCharacterFileName(int characterId) => FindCharacterData(characterId)?.file_name ?? "";

    public CharacterData[] GetCharacterList() => GetDataList();
}

/// <summary>One character.</summary>
public sealed class CharacterData
{
    public int character_id;

    /// <summary>A localisation term.</summary>
    public string name = "";

    public string detail = "";
    public string file_name = "";
    public string file_directory = "";

    /// <summary>Above 0 when the portrait is an entry of the atlas at <see cref="file_directory"/>.</summary>
    public int texture_atlas;

    public int skill_id;
    public string cutin_file_name = "";
}
