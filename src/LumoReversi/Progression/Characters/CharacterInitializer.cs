namespace LumoReversi.Progression.Characters;

/// <summary>Adds a character to the roster, ready to play its tutorial.</summary>
public sealed class CharacterInitializer
{
    private static KeyValueStore Store => Application.Current.Save;

    /// <summary>The starting character becomes the current one, and its product counts as bought.</summary>
    public void InitializeFirstCharacter(int characterId) => Store.Transact(() =>
    {
        CharacterSaveDataManager.Instance.SetCurrentCharacterId(characterId);
        CharacterSaveDataManager.Instance.SaveFirstSelectedCharacterId(characterId);
        ProductSaveDataManager.Instance.SavePurchaseHistory(GetProductId(characterId), 1);
        InitializeCharacter(characterId);
    });

    public void InitializeCharacter(int characterId) => Store.Transact(() =>
    {
        CharacterSaveDataManager.Instance.AddCharacter(characterId);
        UnlockTutorialStage(characterId);
    });

    public int GetProductId(int characterId) => characterId switch
    {
        GameConstants.CharacterId_Tiwen => GameConstants.ProductId_Tiwen,
        GameConstants.CharacterId_Corva => GameConstants.ProductId_Corva,
        _ => GameConstants.InvalidProductId,
    };

    /// <summary>Always under the character's own id, even when it is bought in an event's shop.</summary>
    public void UnlockTutorialStage(int characterId) => Store.Transact(() =>
    {
        const int Stage = GameConstants.InitialUnlockStage;
        const int Level = GameConstants.InitialUnlockStageLevel;
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            StageSaveDataManager.Instance.SaveStageUnlock(new StageKey(Stage, (int)difficulty, characterId));
            StageSaveDataManager.Instance.SaveStageLevelUnlock(new StageLevelKey(Stage, Level, (int)difficulty, characterId));
        }
    });
}
