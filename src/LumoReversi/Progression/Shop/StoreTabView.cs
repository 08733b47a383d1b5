/*
 * Holds one toggle per shop category and lays them out in the dictionary's order.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop;

/// <summary>The three tabs in a row.</summary>
public sealed class StoreTabView : View
{
    public StoreTabView() => Add(Kit.Row([.. Toggles.Values]));

    /// <summary>
    /// StoreTabPresenter looks up each key in TabActiveDictionary, so a category added here must
    /// also be in ShopDisplayManager's TabOrder, or that lookup throws.
    /// </summary>
    public OrderedDictionary<ShopMaster.Category, Toggle> Toggles { get; } = new()
    {
        [ShopMaster.Category.Character] = Kit.Tab("character", "key_ShopTabCharacter"),
        [ShopMaster.Category.BGM] = Kit.Tab("music", "key_ShopTabBGM"),
        [ShopMaster.Category.Item] = Kit.Tab("inventory", "key_ShopTabItem"),
    };

    public Toggle ToggleCat => Toggles[ShopMaster.Category.Character];

    public Toggle ToggleItem => Toggles[ShopMaster.Category.Item];

    public Toggle ToggleBGM => Toggles[ShopMaster.Category.BGM];
}
