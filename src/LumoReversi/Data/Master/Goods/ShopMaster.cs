using System.Globalization;

namespace LumoReversi.Data.Master.Goods;

/// <summary>The products of the normal shop and of the event shops.</summary>
public sealed class ShopMaster() : MasterBase<LumoShopData>("Master/shop_master")
{
    /// <summary>What a product gives.</summary>
    public enum Category
    {
        Character,
        Item,
        BGM,
    }

    /// <summary>What a product is paid with.</summary>
    public enum CurrencyType
    {
        Diamond,
        Money,
        Item,
    }

    public LumoShopData? FindShopData(int productID) => Find(row => row.product_id == productID);

    public List<LumoShopData> GetList() => [.. GetDataList()];

    public List<LumoShopData> GetList(int eventId) => FindAll(row => row.event_id == eventId);
}

/// <summary>One product.</summary>
public sealed class LumoShopData
{
    public int product_id;

    /// <summary>A <see cref="ShopMaster.Category"/>.</summary>
    public int category_id;

    public string name = "";
    public int price;

    /// <summary>A localisation term.</summary>
    public string detail = "";

    /// <summary>The id of the character, item or track that the product gives.</summary>
    public string file_name = "";

    /// <summary>A <see cref="ShopMaster.CurrencyType"/>.</summary>
    public int currency_type;

    /// <summary>0 shows an item as sold out.</summary>
    public int sale;

    /// <summary>0 keeps the product locked until a stage unlocks it.</summary>
    public int is_unlock;

    public int enable;
    public int sort_order;

    /// <summary>0 for the normal shop.</summary>
    public int event_id;

    public int currency_item_id;

    public ShopMaster.Category Category => (ShopMaster.Category)category_id;

    public ShopMaster.CurrencyType Currency => (ShopMaster.CurrencyType)currency_type;

    public int GoodsId => int.Parse(file_name, CultureInfo.InvariantCulture);
}
