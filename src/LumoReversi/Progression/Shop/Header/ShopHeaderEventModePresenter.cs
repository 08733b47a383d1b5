using LumoReversi.Match;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Header;

/// <summary>The header of an event's shop: a counter for each of its one or two currency items.</summary>
public sealed class ShopHeaderEventModePresenter : Widget
{
    private readonly ItemPresenter[] _itemPresenters = [new(), new()];
    private EventCurrencyMaster _eventCurrencyMaster = null!;

    public ShopHeaderEventModePresenter() => Add(Kit.Row(_itemPresenters));

    [Inject]
    public void Construct(EventCurrencyMaster eventCurrencyMaster) => _eventCurrencyMaster = eventCurrencyMaster;

    public void UpdateHeader()
    {
        if (_eventCurrencyMaster.GetData(ReversiGameSettings.Instance.EventId) is not { } row)
        {
            return;
        }

        int[] itemIds = [.. new[] { row.currency_item_id_1, row.currency_item_id_2 }.Where(id => id != 0)];
        foreach (var (index, counter) in _itemPresenters.Index())
        {
            counter.SetActive(index < itemIds.Length);
            if (counter.IsActive)
            {
                counter.Initialize(itemIds[index], ItemSaveDataManager.Instance.GetItemCount(itemIds[index]));
            }
        }
    }
}
