/*
 * Holds one DiamondView as its child and passes each amount straight to it.
 */
namespace LumoReversi.Progression.Shop.Header;

/// <summary>The player's diamonds.</summary>
public sealed class DiamondPresenter : Widget
{
    private readonly DiamondView _view = new();

    public DiamondPresenter() => Add(_view);

    public void SetDiamond(int diamonds) => _view.SetAmount(diamonds);
}
