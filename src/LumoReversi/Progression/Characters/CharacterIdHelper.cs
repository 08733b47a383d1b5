using LumoReversi.Play.Modes;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Progression.Characters;

/// <summary>Tells which character the player brings into a match: the raid's own choice, or else the current one.</summary>
public sealed class CharacterIdHelper(RaidBossHelper raidBossHelper)
{
    public int GetSelectedCharacterId()
    {
        var settings = ReversiGameSettings.Instance;
        return GetSelectedCharacterId(raidBossHelper.IsRaidBossMode(settings.StageNo, settings.StageLevel, settings.EventId));
    }

    public int GetSelectedCharacterId(bool isRaidBossMode) => isRaidBossMode
        ? raidBossHelper.GetSelectedCharacterIdFromRaidBossMode(ReversiGameSettings.Instance.EventId)
        : CharacterSaveDataManager.Instance.GetCurrentCharacterId();
}
