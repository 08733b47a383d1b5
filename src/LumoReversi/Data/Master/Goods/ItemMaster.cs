namespace LumoReversi.Data.Master.Goods;

/// <summary>Every item: currencies, records, potions, equipment and the ticket.</summary>
public sealed class ItemMaster() : MasterBase<ItemData>("Master/item_master")
{
    public ItemData? FindItemData(int itemId) => Find(row => row.item_id == itemId);

    /// <summary>The record that plays this track.</summary>
    public ItemData? FindBGMRecord(int bgmId) => Find(row => row.type == (int)ItemType.BGM && row.param == bgmId);
}

/// <summary>One item.</summary>
public sealed class ItemData
{
    public int item_id;
    public string name = "";
    public string detail = "";

    /// <summary>An <see cref="ItemType"/>.</summary>
    public int type;

    /// <summary>HP or SP restored, the bonus of a piece of equipment, or the minutes that the ticket lasts.</summary>
    public int param;

    /// <summary>An <see cref="ItemEffectType"/>.</summary>
    public int effect_type;

    /// <summary>An <see cref="ItemInventoryType"/>.</summary>
    public int inventory_type;

    public int stackable;
}

/// <summary>What a piece of equipment does.</summary>
public enum ItemEffectType
{
    None,
    SpMaxUp,
    HpMaxUp,
    SpellGaugeCharge,
    AttackUp,
    DefenceUp,
}

/// <summary>Whether an item picked up on the board goes to the dungeon inventory.</summary>
public enum ItemInventoryType
{
    None,
    Inventory,
}
