/*
 * Holds one CoinView as its child and passes each amount straight to it.
 */
namespace LumoReversi.Progression.Shop.Header;

/// <summary>The player's coins.</summary>
public sealed class CoinPresenter : Widget
{
    private readonly CoinView _view = new();

    public CoinPresenter() => Add(_view);

    public void SetCoin(int coins) => _view.SetAmount(coins);
}
