using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Data.Save.Belongings;

/// <summary>The owned characters with their experience, the one in use and the one chosen first.</summary>
public sealed class CharacterSaveDataManager : SaveRecordManager<CharacterSaveDataManager>
{
    private const string RecordType_Characters = "RecordType_Characters";
    private const string RecordType_CurrentCharacterId = "RecordType_CurrentCharacterId";
    private const string RecordType_FirstSelectedCharacterId = "RecordType_FirstSelectedCharacterId";

    private readonly SavedList<SaveDataManager.Character> _characters = new(RecordType_Characters);
    private int _currentCharacterId = GameConstants.CharacterId_Invalid;
    private HashSet<int> _withheld = [];

    /// <summary>A character that is already owned keeps its experience.</summary>
    public void AddCharacter(int characterId) =>
        _characters.Upsert(owned => owned.id == characterId, owned => owned, new SaveDataManager.Character(characterId, 0));

    /// <summary>
    /// Leaves the owned characters that <paramref name="isUnknown"/> names out of <see cref="LoadCharacters"/> until the
    /// next call. Their records stay saved as they are, so they are back with their experience once they are known again.
    /// </summary>
    public IReadOnlyCollection<int> Withhold(Predicate<int> isUnknown)
    {
        _withheld = [.. _characters.Load().Select(owned => owned.id).Where(id => isUnknown(id))];
        return _withheld;
    }

    /// <summary>The owned characters that can be shown and played, and whether the key exists.</summary>
    public bool LoadCharacters(out List<SaveDataManager.Character> list)
    {
        list = _characters.Load().FindAll(owned => !_withheld.Contains(owned.id));
        return _characters.Exists;
    }

    public bool LoadCharacter(int characterId, [NotNullWhen(true)] out SaveDataManager.Character? character)
    {
        if (!_characters.Exists)
        {
            character = new SaveDataManager.Character(0, 0);
            return false;
        }

        character = _characters.Find(owned => owned.id == characterId);
        return character is not null;
    }

    public void SaveCharacter(SaveDataManager.Character character) =>
        _characters.Put(owned => owned.id == character.id, character);

    /// <summary>Does nothing for a character that is not owned.</summary>
    public void SaveExp(int characterId, int totalExp)
    {
        if (LoadCharacter(characterId, out var character))
        {
            SaveCharacter(character with { exp = totalExp });
        }
    }

    /// <summary>Raises <see cref="KeyNotFoundException"/> until the first character has been chosen.</summary>
    public int GetCurrentCharacterId()
    {
        if (_currentCharacterId == GameConstants.CharacterId_Invalid)
        {
            _currentCharacterId = Store.Load<int>(RecordType_CurrentCharacterId);
        }

        return _currentCharacterId;
    }

    /// <summary>What the store holds, or <see cref="GameConstants.CharacterId_Invalid"/> when that is no id.</summary>
    public int LoadCurrentCharacterId() => Store.Load(RecordType_CurrentCharacterId, GameConstants.CharacterId_Invalid);

    public int SetCurrentCharacterId(int characterId)
    {
        Store.Save(RecordType_CurrentCharacterId, characterId);
        return _currentCharacterId = characterId;
    }

    /// <summary>Plays as this character until the player chooses one, leaving the saved choice as it is.</summary>
    public void StandInForCurrentCharacter(int characterId) => _currentCharacterId = characterId;

    /// <summary>Makes the next question read the current character from the store again.</summary>
    public void ClearCache() => _currentCharacterId = GameConstants.CharacterId_Invalid;

    public int LoadFirstSelectedCharacterId() => Store.Load(RecordType_FirstSelectedCharacterId, GameConstants.CharacterId_Tiwen);

    public void SaveFirstSelectedCharacterId(int characterId) => Store.Save(RecordType_FirstSelectedCharacterId, characterId);
}
