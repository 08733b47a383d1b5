/*
 * Gathers the ways out of an event's page. Stages are reached through a dialog, either the choice
 * of difficulty or directly the stage selection, while the shop, equipment and character pages are
 * scenes of their own. The event is not passed in: the difficulty limit is looked up by the
 * EventId in the shared game settings, which must be set beforehand.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>The ways on from an event's navigator; each plays the start sound.</summary>
public sealed class EventNavigatorTransition(
    LumoSceneManager sceneManager,
    EventDifficultyMaster eventDifficultyMaster,
    DifficultySelectionTransitioner difficultySelectionTransitioner,
    StageSelectionTransition stageSelectionTransition,
    MemoryGameSettings memoryGameSettings)
{
    public void TransitionStage(DialogPresenterBase currentDialog)
    {
        PlayStartSound();
        // The event's highest difficulty goes along as a number, to limit the choice.
        difficultySelectionTransitioner.TransitionToDifficultySelection(currentDialog, (int)GetEventDifficultyRangeMax());
    }

    /// <summary>Dungeons and raids offer no choice of difficulty: they are played on Easy.</summary>
    public void TransitionDirectStage(DialogPresenterBase currentDialog)
    {
        PlayStartSound();
        // Set before the stage selection opens, so that whatever reads the mode on opening already
        // finds Story.
        memoryGameSettings.GameMode = MemoryGameSettings.MemoryGameMode.Story;
        stageSelectionTransition.TransitionStageSelection(currentDialog, Difficulty.Easy);
    }

    /// <summary>
    /// An event without a row in the difficulty master has no limit of its own: the missing row
    /// stays null through the cast and becomes Lunatic.
    /// </summary>
    public Difficulty GetEventDifficultyRangeMax() =>
        (Difficulty?)eventDifficultyMaster.GetData(ReversiGameSettings.Instance.EventId)?.difficulty ?? Difficulty.Lunatic;

    public void TransitionShop() => Load(LumoSceneManager.Scene.Shop);

    public void TransitionEquipment() => Load(LumoSceneManager.Scene.Equipment);

    public void TransitionRaidBossCharacterSelection() => Load(LumoSceneManager.Scene.RaidBossCharacter);

    public void TransitionCharacterSelection() => Load(LumoSceneManager.Scene.Character);

    private static void PlayStartSound() => SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);

    private void Load(LumoSceneManager.Scene scene)
    {
        PlayStartSound();
        // The load is not awaited, so the caller continues at once, while the scene may still be
        // loading.
        sceneManager.Load(scene).Forget();
    }
}
