using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Items;
using LumoReversi.Progression.Shop.Quantity;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop;

/// <summary>The entry object of the shop, which is laid over the home scene.</summary>
public sealed class ShopScene : OverlayScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new ShopScene(),
        new StorePresenter(),
        new ItemPurchaseDialogPresenter().Hidden(),
        .. AdditionalPointPresenter.Build(Kit.Picture(CurrencySpriteLoader.DiamondPath, 0, 0)),
    ];
}
