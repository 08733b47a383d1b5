namespace LumoReversi.Leftovers.Quiz;

/// <summary>The names of the scenes that the quiz screens lead to.</summary>
public static class QuizScenes
{
    public const string Folder = "Quiz/Scenes/";
    public const string ModeSelect = Folder + "ModeSelect";
    public const string Practice = Folder + "Practice";
    public const string TypingGame = Folder + "TypingGame";
    public const string Game = Folder + "Game";
}
