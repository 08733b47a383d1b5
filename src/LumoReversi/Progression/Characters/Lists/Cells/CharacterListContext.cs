using LumoReversi.Progression.Stages.Completion;
using LumoReversi.UI.Sprites;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>What every cell of one list needs.</summary>
public sealed record CharacterListContext(
    int currentCharacterId,
    CharacterMaster characterMaster,
    MemoryGameMode gameMode,
    CharacterSpriteCache characterSpriteCache,
    StageProgressCache stageProgress,
    bool showStageProgress)
{
    /// <summary>Only single play has a current character to mark.</summary>
    public bool IsShowSelectedMark(int characterId) =>
        gameMode is not (MemoryGameMode.Offline2p or MemoryGameMode.Online) && characterId == currentCharacterId;
}

/// <summary>One row of the recycling list.</summary>
public sealed record CharacterListContentData(int characterId);
