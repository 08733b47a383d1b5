using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>Opens the stages of the story or of the current event on a difficulty.</summary>
public sealed class StageSelectionTransition(Scene scene)
{
    public void TransitionStageSelection(DialogPresenterBase prevDialog, Difficulty difficulty)
    {
        var settings = ReversiGameSettings.Instance;
        settings._Difficulty = difficulty;
        scene.Find<StageSelectionWindowPresenter>().ShowAndHidePrevious(prevDialog, settings.EventId);
    }
}
