/*
 * Pairs a coin and a diamond counter in a row; UpdateHeader copies both balances from the save
 * data, so it has to be called again after a balance changes.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Header;

/// <summary>The header of the everyday shop: coins and diamonds.</summary>
public sealed class ShopHeaderNormalModePresenter : Widget
{
    private readonly CoinPresenter _coinPresenter = new();
    private readonly DiamondPresenter _diamondPresenter = new();

    public ShopHeaderNormalModePresenter() => Add(Kit.Row(_coinPresenter, _diamondPresenter));

    public void UpdateHeader()
    {
        _coinPresenter.SetCoin(CurrencySaveDataManager.Instance.GetMoney());
        _diamondPresenter.SetDiamond(CurrencySaveDataManager.Instance.GetDiamond());
    }
}
