/*
 * Registers the shop's own services class by class, where the home scene's installer delegates to
 * the features; each Single call returns the builder, which lets the registrations be chained.
 */
using Autofac;
using LumoReversi.Leftovers.FruitShop;
using LumoReversi.Leftovers.Oden;
using LumoReversi.Progression.Shop;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.App.Shop;

/// <summary>The composition root of the shop scene.</summary>
public static class ShopSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<PurchaseExecutor>().Single<ShopMasterFilter>().Single<ShopDisplayManager>();
        builder.Single<ItemUsageInformation>().Single<PlayerItemUser>();
        builder.Single<ShopLevelMaster>().Single<ShopUseCase>().Single<PlayerData>();
    }
}
