/*
 * Prepares advertising in two steps, first handing the container's ad network to the initializer,
 * so the project's services must be resolvable by then.
 */
using Autofac;
using LumoReversi.Services.Ads;

namespace LumoReversi.App.Boot;

/// <summary>What runs once, before the first scene.</summary>
public static class BootApplication
{
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        Log.Info("Before scene loaded");
        AdMobInitializer.Initialize(Application.Current.Services.Resolve<IAdNetwork>());
        RewardAdsManager.Instance.Initialize();
    }
}
