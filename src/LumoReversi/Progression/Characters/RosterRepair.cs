namespace LumoReversi.Progression.Characters;

/// <summary>
/// Lets a save be played whose characters this build does not know, or whose current character is missing. It deletes
/// nothing: a character without a row in the table is left out until its row returns, and keeps its experience.
/// </summary>
public sealed class RosterRepair(CharacterMaster characterMaster, CharacterInitializer characterInitializer)
{
    private static CharacterSaveDataManager Saves => CharacterSaveDataManager.Instance;

    public void Run()
    {
        foreach (var id in Saves.Withhold(id => !IsKnown(id)))
        {
            Log.Warning($"The saved character {id} has no row in the character table and is left out until it has one.");
        }

        if (!SaveDataManager.Instance.IsFirstPlay())
        {
            EnsureCurrentCharacter();
        }
    }

    private void EnsureCurrentCharacter()
    {
        Saves.LoadCharacters(out var playable);
        var currentId = Saves.LoadCurrentCharacterId();
        if (IsKnown(currentId) && playable.Count > 0)
        {
            return;
        }

        Log.Warning($"The saved roster is mended: it holds {playable.Count} playable characters, and the current one is {currentId}.");
        if (IsKnown(currentId))
        {
            characterInitializer.InitializeCharacter(currentId);
        }
        else if (playable is [var first, ..])
        {
            // Not saved, so that the player's own choice is theirs again once its row returns.
            Saves.StandInForCurrentCharacter(first.id);
        }

        // With nobody playable the title offers a first character; the flag of the first play stays as it is.
    }

    private bool IsKnown(int characterId) => characterMaster.FindCharacterData(characterId) is not null;
}
