using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>What picking a character from a list does.</summary>
public interface ICharacterListUseCase
{
    void SelectCharacter(int characterId);
}

/// <summary>Chooses what a pick does in a game mode.</summary>
public static class CharacterListUseCaseFactory
{
    public static ICharacterListUseCase Create(MemoryGameMode gameMode) => gameMode switch
    {
        MemoryGameMode.Offline1p or MemoryGameMode.Story => new StoryCharacterListUseCase(),
        MemoryGameMode.Offline2p or MemoryGameMode.Online => new VSCharacterListUseCase(),
        _ => throw new ArgumentException($"Unsupported game mode: {gameMode}"),
    };
}

/// <summary>In single play the pick becomes the current character.</summary>
public sealed class StoryCharacterListUseCase : ICharacterListUseCase
{
    public void SelectCharacter(int characterId) => CharacterSaveDataManager.Instance.SetCurrentCharacterId(characterId);
}

/// <summary>Between people a pick lasts for one match, and the screen that asked for it keeps it.</summary>
public sealed class VSCharacterListUseCase : ICharacterListUseCase
{
    public void SelectCharacter(int characterId)
    {
    }
}
