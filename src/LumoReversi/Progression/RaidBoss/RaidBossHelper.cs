using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Progression.RaidBoss;

/// <summary>Tells raids from other stages, and keeps each raid's choice of character.</summary>
public sealed class RaidBossHelper(
    EventMaster eventMaster, StageMaster stageMaster, StageHelper stageHelper, CharactersFilter charactersFilter)
{
    private static RaidBossSaveDataManager Saves => RaidBossSaveDataManager.Instance;

    public bool IsRaidBossMode(int eventId) => eventMaster.GetEvent(eventId) is { event_type: (int)EventType.RaidBoss };

    /// <summary>A raid stage is a stage of a raid event that is played by the dungeon rule.</summary>
    public bool IsRaidBossMode(StageRule stageRule, int eventId) => stageRule == StageRule.Dungeon && IsRaidBossMode(eventId);

    public bool IsRaidBossMode(int stageNo, int stageLevel, int eventId) =>
        IsRaidBossMode(stageHelper.GetStageRule(stageMaster.FindStageData(stageNo, stageLevel)), eventId);

    /// <summary>The owned characters that the current event admits; false when the save has no roster yet.</summary>
    public bool GetRaidBossPlayableCharacters(out List<SaveDataManager.Character> characters)
    {
        var hasRoster = CharacterSaveDataManager.Instance.LoadCharacters(out var owned);
        characters = charactersFilter.FilterRaidBossPlayableCharacters(owned, ReversiGameSettings.Instance.EventId);
        return hasRoster;
    }

    /// <summary>
    /// The saved choice, else the first playable character, else <see cref="GameConstants.CharacterId_Invalid"/>.
    /// </summary>
    public int GetSelectedCharacterIdFromRaidBossMode(int eventId)
    {
        var chosen = Saves.LoadSelectedCharacter(eventId).characterId;
        return chosen == GameConstants.CharacterId_Invalid ? ChooseFirstPlayable(eventId) : chosen;
    }

    /// <summary>Whether the current raid can be played; a choice that it no longer admits is replaced on the way.</summary>
    public bool HasRaidBossPlayableCharacter()
    {
        var eventId = ReversiGameSettings.Instance.EventId;
        return PlayableIds().Contains(Saves.LoadSelectedCharacter(eventId).characterId)
            || ChooseFirstPlayable(eventId) != GameConstants.CharacterId_Invalid;
    }

    private int ChooseFirstPlayable(int eventId)
    {
        var first = PlayableIds().FirstOrDefault(GameConstants.CharacterId_Invalid);
        if (first != GameConstants.CharacterId_Invalid)
        {
            Saves.SaveSelectedCharacter(first, eventId);
        }

        return first;
    }

    private IEnumerable<int> PlayableIds()
    {
        GetRaidBossPlayableCharacters(out var characters);
        return characters.Select(character => character.id).Where(id => id != GameConstants.CharacterId_Invalid);
    }
}
