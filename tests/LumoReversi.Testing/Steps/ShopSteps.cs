using LumoReversi.Data.Save.Belongings;
using LumoReversi.Progression.Shop.Products;

namespace LumoReversi.Testing.Steps;

/// <summary>Filling the purse and spending it.</summary>
public static class ShopSteps
{
    public static void SetBalances(this Phone phone, int coins, int diamonds) => phone.Do(() =>
    {
        CurrencySaveDataManager.Instance.SaveMoney(coins);
        CurrencySaveDataManager.Instance.SaveDiamond(diamonds);
    });

    /// <summary>The cards of the open tab, from the top.</summary>
    public static List<ProductContentPresenter> Products(this Phone phone) =>
        [.. phone.App.Scenes.FindAll<ProductContentPresenter>().Where(card => card.IsActiveInHierarchy)];

    public static ProductContentPresenter Product(this Phone phone, int productId) =>
        phone.Products().Single(card => card.ProductId == productId);

    /// <summary>Taps the button of a product on the open tab.</summary>
    public static void TapProduct(this Phone phone, int productId) =>
        phone.Tap(phone.Product(productId).SelfAndDescendants().OfType<Button>().Single());
}
