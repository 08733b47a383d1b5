/*
 * Switches the shop header between the everyday balances and those of an event. Initialize picks
 * the mode from the event's row and then fills the counters; later changes of balance need another
 * UpdateHeaderView. Construct must run before Initialize.
 */
namespace LumoReversi.Progression.Shop.Header;

/// <summary>The player's balances: coins and diamonds, or the currencies of an event that has its own.</summary>
public sealed class ShopHeaderPresenter : Widget
{
    private readonly ShopHeaderNormalModePresenter _normalModePresenter = new();
    private readonly ShopHeaderEventModePresenter _eventModePresenter = new();
    private EventCurrencyMaster _eventCurrencyMaster = null!;

    public ShopHeaderPresenter() => Add(_normalModePresenter, _eventModePresenter);

    [Inject]
    public void Construct(EventCurrencyMaster eventCurrencyMaster) => _eventCurrencyMaster = eventCurrencyMaster;

    public void Initialize(int eventId)
    {
        SwitchMode(GetEventMode(eventId));
        UpdateHeaderView();
    }

    /// <summary>
    /// An event without a row, or whose row has mode 0, gets the everyday header.
    /// </summary>
    public bool GetEventMode(int eventId) => _eventCurrencyMaster.GetData(eventId) is { mode: not 0 };

    public void SwitchMode(bool isEventMode)
    {
        _normalModePresenter.SetActive(!isEventMode);
        _eventModePresenter.SetActive(isEventMode);
    }

    /// <summary>
    /// Both headers are refreshed, the hidden one too, so SwitchMode alone can swap them.
    /// </summary>
    public void UpdateHeaderView()
    {
        _normalModePresenter.UpdateHeader();
        _eventModePresenter.UpdateHeader();
    }
}
