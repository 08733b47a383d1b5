/*
 * Holds the scene paths that the test's presenters and their video gate pass to the scene
 * manager's Load.
 */
namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>The names of the personality test's scenes.</summary>
public static class DiagnosisScenes
{
    public const string Title = "Diagnosis/Scenes/Title";
    public const string ModeSelect = "Diagnosis/Scenes/ModeSelect";
    public const string Game = "Diagnosis/Scenes/Game";
    public const string Result = "Diagnosis/Scenes/Result";
}
