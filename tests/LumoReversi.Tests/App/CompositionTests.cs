/*
 * Checks which services outlive a reload of the home scene. The test resolves each game service
 * once from the project scope and once from the scene scope, reloads the scene, and compares the
 * old instances with freshly resolved ones by reference.
 */
using Autofac;
using Autofac.Core;
using LumoReversi.Online.Connection;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Tests.App;

public sealed class CompositionTests
{
    [Fact]
    public void Reloading_the_home_scene_makes_its_services_anew_and_keeps_the_projects()
    {
        using var phone = Phone.NewInstall();
        var project = ResolveAll(phone.App.Services);
        var home = ResolveAll(phone.App.Scenes.Main.Services).ExceptBy(project.Keys, bound => bound.Key).ToDictionary();
        Assert.Contains(typeof(MasterLoader), project.Keys);
        Assert.Contains(typeof(StageSession), home.Keys);
        // Checked before the reload, as a baseline: of the scene's own types, just this one gives
        // a different instance on a second resolve. For the others, a new instance after the
        // reload is therefore the reload's doing.
        Assert.Equal([typeof(DailyPlayLimit)], home.Keys.Where(type => IsNew(home[type], type)));

        phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        phone.Step();

        Assert.All(home, old => Assert.True(IsNew(old.Value, old.Key)));
        Assert.Equal([typeof(IRelayConnection)], project.Keys.Where(type => IsNew(project[type], type)));

        // Main is read at each call, so the same check asks the old scope before the reload and
        // the new one after it.
        bool IsNew(object old, Type type) => !ReferenceEquals(old, phone.App.Scenes.Main.Services.Resolve(type));
    }

    /// <summary>Every service of the game that the scope can give.</summary>
    private static Dictionary<Type, object> ResolveAll(ILifetimeScope scope) => scope.ComponentRegistry.Registrations
        .SelectMany(registration => registration.Services.OfType<TypedService>())
        .Select(service => service.ServiceType)
        .Where(type => type.Assembly == typeof(SceneNames).Assembly)
        .Distinct()
        .ToList()
        .ToDictionary(type => type, scope.Resolve);
}
