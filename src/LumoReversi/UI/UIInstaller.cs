using Autofac;
using LumoReversi.UI.Dialogs;
using LumoReversi.UI.Sprites;

namespace LumoReversi.UI;

/// <summary>Binds what the kit shares across the game: the character pictures and the common dialog.</summary>
public static class UIInstaller
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [DialogPresenter.TemplatePath] = () => new DialogPresenter(new DialogView()),
    };

    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        builder.Single<CharacterSprite>();
        builder.Single<CharacterSpriteCache>();
    }
}
