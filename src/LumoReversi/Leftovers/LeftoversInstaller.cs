using Autofac;
using LumoReversi.Leftovers.Cards;
using LumoReversi.Leftovers.Cards.Bouzu;
using LumoReversi.Leftovers.Cards.Memory;
using LumoReversi.Leftovers.Quiz;
using LumoReversi.Leftovers.Quiz.Cells;

namespace LumoReversi.Leftovers;

/// <summary>Binds what the other games' modules need for the game to build; nothing of this game runs them.</summary>
public static class LeftoversInstaller
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [GradeContentPresenter.TemplatePath] = () => new GradeContentPresenter(),
    };

    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        builder.Single<SharedMemory>();
        builder.Single<PathRepository>();
        builder.Single<QuizResultRepository>();
    }

    /// <summary>The services of the home scene.</summary>
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<MemoryCardEventCommand>();
        builder.Single<CardFactory>();
        builder.Single<UIManager>();
    }
}
