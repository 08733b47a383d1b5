using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>Enters single play and opens the difficulty dialog.</summary>
public sealed class DifficultySelectionTransitioner : SceneObject
{
    private GameModeInitializer _gameModeInitializer = null!;
    [Inject] private LumoDifficultySelectionDialogPresenter _lumoDifficultySelectionDialogPresenter = null!;

    [Inject]
    public void Construct(GameModeInitializer gameModeInitializer) => _gameModeInitializer = gameModeInitializer;

    /// <summary>Offers the difficulties from Easy up to the given one.</summary>
    public void TransitionToDifficultySelection(DialogPresenterBase currentDialog, int difficulty)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        _gameModeInitializer.InitializeSinglePlay();
        _lumoDifficultySelectionDialogPresenter.ShowAndHidePrevious(currentDialog, (Difficulty)difficulty);
    }
}
