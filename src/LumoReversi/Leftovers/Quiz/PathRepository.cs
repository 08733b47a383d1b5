namespace LumoReversi.Leftovers.Quiz;

/// <summary>Tells where the quiz keeps its scenes.</summary>
public sealed class PathRepository
{
    public string ScenePath => QuizScenes.Folder;
}
