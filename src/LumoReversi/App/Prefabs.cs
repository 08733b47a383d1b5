using LumoReversi.Leftovers.Quiz.Cells;

namespace LumoReversi.App;

/// <summary>The object templates by their resource path.</summary>
public static class Prefabs
{
    public static Dictionary<string, Func<SceneObject>> All { get; } = new()
    {
        [GradeContentPresenter.TemplatePath] = () => new GradeContentPresenter(),
    };
}
