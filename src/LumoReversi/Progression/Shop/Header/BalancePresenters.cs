/*
 * Puts coins, diamonds and event items in the shop header, each widget passing its numbers to a
 * view of its own. They hold no balance themselves, so a caller has to set the amount again after
 * it changes.
 */
namespace LumoReversi.Progression.Shop.Header;

/// <summary>The player's coins.</summary>
public sealed class CoinPresenter : Widget
{
    private readonly CoinView _view = new();

    public CoinPresenter() => Add(_view);

    public void SetCoin(int coins) => _view.SetAmount(coins);
}

/// <summary>The player's diamonds.</summary>
public sealed class DiamondPresenter : Widget
{
    private readonly DiamondView _view = new();

    public DiamondPresenter() => Add(_view);

    public void SetDiamond(int diamonds) => _view.SetAmount(diamonds);
}

/// <summary>How much of an event's currency item the player holds.</summary>
public sealed class ItemPresenter : Widget
{
    private readonly ItemView _view = new();

    public ItemPresenter() => Add(_view);

    public void Initialize(int itemId, int count)
    {
        // Unlike coins and diamonds, the icon depends on the item.
        _view.SetItem(itemId);
        _view.SetAmount(count);
    }
}
