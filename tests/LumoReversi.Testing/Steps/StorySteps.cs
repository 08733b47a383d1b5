using LumoReversi.Data;
using LumoReversi.Home.Menu;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages.Difficulties;

namespace LumoReversi.Testing.Steps;

/// <summary>Choosing stages and reading their scenes.</summary>
public static class StorySteps
{
    private const int MostLines = 100;

    /// <summary>A short cut from the home menu to the difficulty dialog of an event, open or not, or of the story.</summary>
    public static void OpenDifficulties(this Phone phone, int eventId = 0, Difficulty highest = Difficulty.Lunatic)
    {
        phone.Do(() =>
        {
            ReversiGameSettings.Instance.EventId = eventId;
            phone.Find<DifficultySelectionTransitioner>()
                .TransitionToDifficultySelection(phone.Find<NavigatorDialogPresenter>(), (int)highest);
        });
        phone.Step(2);
    }

    /// <summary>Taps through the tutorial, scene or story that is up, and tells how many lines it had left.</summary>
    public static int ReadToEnd(this Phone phone)
    {
        var lines = 0;
        for (; phone.CanTap("Next"); lines++)
        {
            phone.Tap("Next");
            if (lines > MostLines)
            {
                throw new PhoneException("The scene does not end.");
            }
        }

        return lines;
    }
}
