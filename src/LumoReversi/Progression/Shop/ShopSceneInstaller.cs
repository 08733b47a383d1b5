/*
 * Registers the shop scene's services with the container, the shop's own first and the leftovers
 * after them. ShopDisplayManager needs ShopMasterFilter, which in turn needs ShopMaster and
 * StageUnlockMaster; those two are not registered here, so the container must get them elsewhere.
 */
using Autofac;
using LumoReversi.Leftovers.FruitShop;
using LumoReversi.Leftovers.Oden;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.Progression.Shop;

/// <summary>The composition root of the shop scene.</summary>
public static class ShopSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        BindShop(builder);
        BindLeftovers(builder);
    }

    private static void BindShop(ContainerBuilder builder)
    {
        builder.Single<PurchaseExecutor>();
        builder.Single<ShopMasterFilter>();
        builder.Single<ShopDisplayManager>();
    }

    private static void BindLeftovers(ContainerBuilder builder)
    {
        builder.Single<ItemUsageInformation>();
        builder.Single<PlayerItemUser>();
        builder.Single<ShopLevelMaster>();
        builder.Single<ShopUseCase>();
        builder.Single<PlayerData>();
    }
}
