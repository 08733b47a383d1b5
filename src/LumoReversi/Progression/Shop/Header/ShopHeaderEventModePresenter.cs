/*
 * Shows how much the player holds of the current event's currency items. UpdateHeader looks the
 * event up by the id in ReversiGameSettings, hides both counters, then fills one for each item id
 * that is set. Construct must have supplied the table first.
 */
using LumoReversi.Play.Modes;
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
        // With no row for the event the counters stay as they were.
        if (_eventCurrencyMaster.GetData(ReversiGameSettings.Instance.EventId) is not { } row)
        {
            return;
        }

        Array.ForEach(_itemPresenters, counter => counter.SetActive(false));
        // Zero ids drop out before the numbering, so ids 0 and 7 put item 7 in the first counter.
        foreach (var (index, itemId) in new[] { row.currency_item_id_1, row.currency_item_id_2 }.Where(id => id != 0).Index())
        {
            if (index >= _itemPresenters.Length)
            {
                Log.Error("ShopHeaderEventModePresenter:UpdateHeader: index is out of range");
                return;
            }

            _itemPresenters[index].SetActive(true);
            _itemPresenters[index].Initialize(itemId, ItemSaveDataManager.Instance.GetItemCount(itemId));
        }
    }
}
