namespace LumoReversi.Leftovers.BaseReversi;

/// <summary>The text of a result screen, which is always empty.</summary>
public sealed class ResultUseCase : SceneObject
{
    public string GetResultText() => "";
}
