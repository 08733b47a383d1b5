using LumoReversi.Audio;
using LumoReversi.Leftovers;
using LumoReversi.Match;
using LumoReversi.Progression;
using LumoReversi.Services;
using LumoReversi.UI;

namespace LumoReversi.App;

/// <summary>The object templates by their resource path, as each feature lists its own.</summary>
public static class Prefabs
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } =
        new[]
        {
            UIInstaller.Templates, ProgressionInstaller.Templates, AudioInstaller.Templates, MatchInstaller.Templates,
            ServicesInstaller.Templates, LeftoversInstaller.Templates,
        }.SelectMany(templates => templates).ToDictionary();
}
