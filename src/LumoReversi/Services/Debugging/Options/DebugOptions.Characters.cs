/*
 * Unlocks characters and changes their experience in the save data. The level actions save no
 * level: `SetLevel` looks up the experience of the level in `LvExpMaster` and saves that number
 * for `LevelUpCharacterId`.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace LumoReversi.Services.Debugging.Options;

public sealed partial class DebugOptions
{
    [Category("Character"), DisplayName("Unlock Character Id"), Range(1, 99999)]
    public int UnlockCharacterId { get; set; }

    [Category("Character"), Range(1, 999999)]
    public int Level { get; set; }

    [Category("Character"), DisplayName("Level Up CharacterId"), Range(1, 99999)]
    public int LevelUpCharacterId { get; set; }

    private static CharacterSaveDataManager Characters => CharacterSaveDataManager.Instance;

    [Category("Character"), DisplayName("Unlock All Characters")]
    public void UnlockAllCharacters() => Save.Transact(() =>
        Array.ForEach(Context._CharacterMaster.GetCharacterList(), row => Characters.AddCharacter(row.character_id)));

    [Category("Character"), DisplayName("Unlock Character")]
    public void UnlockCharacter() => Characters.AddCharacter(UnlockCharacterId);

    [Category("Character"), DisplayName("Unlock Debug Characters")]
    public void UnlockDebugCharacters() => Characters.AddCharacter(DebugConstants.StrongCharacterId);

    /// <summary>
    /// Walks the raid's playable table, not the character master, so characters outside that table
    /// keep their experience.
    /// </summary>
    [Category("Character"), DisplayName("Reset All Character Exp")]
    public void ResetAllCharacterExp() => Save.Transact(() => Array.ForEach(
        Context._DebugContainer._RaidBossPlayableMaster.GetDataList(),
        row => Characters.SaveExp(row.character_id, 0)));

    [Category("Character")]
    public void LevelUp() => SetLevel(Level);

    [Category("Character")]
    public void LevelUpPlusOne()
    {
        // `GetNextLevel` takes no id, so the shared status must first be set to the chosen
        // character.
        Context._PlayerCharacterStatus.Initialize(LevelUpCharacterId);
        SetLevel(Context._PlayerCharacterStatus.GetNextLevel());
    }

    /// <summary>
    /// A level without a row in the table is logged, and the saved experience stays as it was.
    /// </summary>
    private void SetLevel(int level)
    {
        if (Context._LvExpMaster.FindLvExpData(level) is { } row)
        {
            Characters.SaveExp(LevelUpCharacterId, row.exp);
        }
        else
        {
            Log.Error($"LvExpData is not found. Level: {level}");
        }
    }
}
