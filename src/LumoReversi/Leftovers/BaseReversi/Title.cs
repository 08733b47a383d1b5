using LumoReversi.Match.Flow;

namespace LumoReversi.Leftovers.BaseReversi;

/// <summary>The handlers of a bare title screen with a play and a quit button.</summary>
public sealed class Title : SceneObject
{
    private const int GameSceneIndex = 1;

    public void OnPlayButtonClicked(int mode)
    {
        ReversiGameManager.newGameMode = mode;
        SceneManager.Current.Load(GameSceneIndex);
    }

    public void OnQuitButtonClicked() => Application.Current.RequestQuit();
}

/// <summary>The mode that <see cref="Title"/> leaves for the next game; the live match does not read it.</summary>
public static class NewGameMode
{
    extension(ReversiGameManager)
    {
        public static int newGameMode
        {
            get => Application.Current.State<Choice>().Mode;
            set => Application.Current.State<Choice>().Mode = value;
        }
    }

    private sealed class Choice
    {
        public int Mode { get; set; }
    }
}
