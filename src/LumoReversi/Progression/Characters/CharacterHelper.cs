/*
 * Builds translation keys from the character's id: id 7 looks up character_id_7_name or
 * character_id_7_detail.
 */
namespace LumoReversi.Progression.Characters;

/// <summary>A character's texts in the player's language.</summary>
public static class CharacterHelper
{
    public static string GetCharacterName(int characterId) => Translations.Get($"character_id_{characterId}_name");

    public static string GetCharacterDetailText(int characterId) => Translations.Get($"character_id_{characterId}_detail");
}
