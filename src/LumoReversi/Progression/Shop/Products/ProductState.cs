namespace LumoReversi.Progression.Shop.Products;

/// <summary>Where the player stands with a product; each state has a look of its own.</summary>
public enum ProductState
{
    OnSale,
    Unaffordable,
    Purchased,
    SoldOut,
    Locked,
}
