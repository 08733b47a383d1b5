/*
 * Gathers what this part of the game contributes: container registrations for the application and
 * for the home scene, factories for templates looked up by path, and lists of scene objects. Ads,
 * Notices and DebugAids build new objects at each call, so calling one twice gives a second set.
 */
using Autofac;
using LumoReversi.Services.Ads;
using LumoReversi.Services.Ads.Local;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.Services.Debugging;
using LumoReversi.Services.Debugging.Options;
using LumoReversi.Services.Debugging.Rooms;
using LumoReversi.Services.Debugging.Skills;
using LumoReversi.Services.HouseAds;
using LumoReversi.Services.Reviews;
using LumoReversi.UI;
using HttpClient = LumoReversi.Services.HouseAds.HttpClient;

namespace LumoReversi.Services;

/// <summary>What the ads, the review prompt and the debug tools bring into the game: services, templates and screens.</summary>
public static class ServicesInstaller
{
    /// <summary>
    /// The dictionary is built once but holds factories, so each use of an entry makes a new
    /// object.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [DebugSkillContentPresenter.TemplatePath] = () => new DebugSkillContentPresenter(),
        [RoomInfoPresenter.TemplatePath] = () => new RoomInfoPresenter(),
    };

    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        builder.Single<DebugOptions>();
        builder.Single<IAdNetwork, LocalAdNetwork>();
    }

    /// <summary>The services of the home scene.</summary>
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<DailyBonus>();
        builder.Single<DebugContainer>();
        // DebugGamePresenter is a scene object built in DebugAids, hence FromScene here where the
        // other two use Single.
        builder.FromScene<DebugGamePresenter>();
    }

    /// <summary>
    /// HttpClient asks by injection for a HouseAdDebugView and a Review; the first is built beside
    /// it here, the second in Notices.
    /// </summary>
    public static SceneObject[] Ads() =>
    [
        .. AdditionalPointPresenter.Build(Kit.Icon("heart")),
        new AdMobInterstitial(),
        new HouseAdDebugView(),
        new HttpClient { Layer = Layers.Dialog },
    ];

    public static SceneObject[] Notices() => [new Review { Layer = Layers.Dialog }];

    public static SceneObject[] DebugAids() => [new DebugGamePresenter(), .. DebugTools.Build()];
}
