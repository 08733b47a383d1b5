/*
 * Keeps the characters whose id the playable table admits for the event, in their given order and
 * in a new list.
 */
namespace LumoReversi.Progression.RaidBoss;

/// <summary>Picks the characters that a raid admits.</summary>
public sealed class CharactersFilter(RaidBossPlayableMaster playableMaster)
{
    public List<SaveDataManager.Character> FilterRaidBossPlayableCharacters(
        List<SaveDataManager.Character> characters, int eventId) =>
        characters.FindAll(character => playableMaster.IsRaidBossPlayable(character.id, eventId));
}
