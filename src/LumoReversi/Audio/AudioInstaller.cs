using Autofac;
using LumoReversi.Audio.Music;
using LumoReversi.Audio.Music.Selection;

namespace LumoReversi.Audio;

/// <summary>What the music brings into the home scene: its player, its templates and its screens.</summary>
public static class AudioInstaller
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [BGMListContentPresenter.TemplatePath] = () => new BGMListContentPresenter(),
        [SoundItemPresenter.TemplatePath] = () => new SoundItemPresenter(),
    };

    public static void InstallBindings(ContainerBuilder builder) => builder.Single<BGMPlayer>();

    /// <summary>The choice of a match's music.</summary>
    public static SceneObject[] MusicChoice() => [new BGMSelectionPresenter().Hidden()];

    /// <summary>The name of the music, which a match shows as it starts.</summary>
    public static SceneObject[] MatchScreens() => [new BGMTitlePresenter().Hidden()];
}
