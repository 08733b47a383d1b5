using LumoReversi.Progression.Items;

namespace LumoReversi.Progression.Shop.Header;

/// <summary>The player's coins.</summary>
public sealed class CoinPresenter : Widget
{
    private readonly BalanceView _view = new();

    public CoinPresenter() => Add(_view);

    public void SetCoin(int coins) => _view.Set(CurrencySpriteLoader.LoadCoinSprite(), coins);
}

/// <summary>The player's diamonds.</summary>
public sealed class DiamondPresenter : Widget
{
    private readonly BalanceView _view = new();

    public DiamondPresenter() => Add(_view);

    public void SetDiamond(int diamonds) => _view.Set(CurrencySpriteLoader.LoadDiamondSprite(), diamonds);
}

/// <summary>How much of an event's currency item the player holds.</summary>
public sealed class ItemPresenter : Widget
{
    private readonly BalanceView _view = new();

    public ItemPresenter() => Add(_view);

    public void Initialize(int itemId, int count) => _view.Set(ItemSpriteLoader.LoadItemIcon(itemId), count);
}
