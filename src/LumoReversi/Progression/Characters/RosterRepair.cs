namespace LumoReversi.Progression.Characters;

/// <summary>Mends a save that can be read but not played, because its characters are missing or unknown.</summary>
public sealed class RosterRepair(CharacterMaster characterMaster, CharacterInitializer characterInitializer)
{
    private static CharacterSaveDataManager Saves => CharacterSaveDataManager.Instance;

    public void Run() => Application.Current.Save.Transact(() =>
    {
        Saves.LoadCharacters(out var roster);
        foreach (var unknown in roster.Where(character => !IsKnown(character.id)))
        {
            Log.Error($"The saved roster holds the unknown character {unknown.id}, which is dropped.");
            Saves.RemoveCharacter(unknown.id);
        }

        if (!SaveDataManager.Instance.IsFirstPlay())
        {
            EnsureCurrentCharacter(roster.FindAll(character => IsKnown(character.id)));
        }
    });

    private void EnsureCurrentCharacter(List<SaveDataManager.Character> roster)
    {
        var currentId = Saves.LoadCurrentCharacterId();
        if (IsKnown(currentId) && roster.Count > 0)
        {
            return;
        }

        Log.Error($"The saved roster is mended: it holds {roster.Count} characters, and the current one is {currentId}.");
        if (IsKnown(currentId))
        {
            characterInitializer.InitializeCharacter(currentId);
        }
        else if (roster is [var first, ..])
        {
            Saves.SetCurrentCharacterId(first.id);
        }
        else
        {
            // Nobody is left, so the player chooses a first character again and keeps all else.
            SaveDataManager.Instance.SetFirstPlay(true);
        }
    }

    private bool IsKnown(int characterId) => characterMaster.FindCharacterData(characterId) is not null;
}
