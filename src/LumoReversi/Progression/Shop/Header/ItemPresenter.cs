namespace LumoReversi.Progression.Shop.Header;

/// <summary>How much of an event's currency item the player holds.</summary>
public sealed class ItemPresenter : Widget
{
    private readonly ItemView _view = new();

    public ItemPresenter() => Add(_view);

    public void Initialize(int itemId, int count)
    {
        _view.SetItem(itemId);
        _view.SetAmount(count);
    }
}
