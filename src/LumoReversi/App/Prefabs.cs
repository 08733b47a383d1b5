using LumoReversi.Leftovers.Quiz.Cells;
using LumoReversi.Match.Effects;

namespace LumoReversi.App;

/// <summary>The object templates by their resource path.</summary>
public static class Prefabs
{
    public static Dictionary<string, Func<SceneObject>> All { get; } = new()
    {
        [GradeContentPresenter.TemplatePath] = () => new GradeContentPresenter(),
        [Bullet.TemplatePath] = () => new Bullet(),
        [FloatingTextEffect.TemplatePath] = () => new ItemGetTextPresenter(),
    };
}
