/*
 * Keeps coins, diamonds and one balance per event as numbers in the store, with no copy held in
 * this class. Coins and diamonds change by reading the balance, adding with Saturated and writing
 * the sum back. Spending takes the same path with the price negated.
 */
namespace LumoReversi.Data.Save.Belongings;

/// <summary>
/// The player's coins and diamonds; whoever spends them checks the balance first. A balance at the limit of its number
/// stays there.
/// </summary>
public sealed class CurrencySaveDataManager : SaveRecordManager<CurrencySaveDataManager>
{
    private const string RecordType_Money = "Money";
    private const string RecordType_Diamond = "RecordType_Diamond";
    private const string RecordType_EventCurrency = "RecordType_EventCurrency";

    public int GetMoney() => Store.Load(RecordType_Money, GameConstants.InitialMoney);

    public void SaveMoney(int money) => Store.Save(RecordType_Money, money);

    public int SaveAddMoney(int money)
    {
        SaveMoney(Saturated(GetMoney(), money));
        return GetMoney();
    }

    /// <summary>
    /// With 100 coins, a price of 30 adds -30 and saves 70.
    /// </summary>
    public void UseMoney(int price) => SaveAddMoney(-price);

    public int GetDiamond() => LoadOrCreate(RecordType_Diamond, GameConstants.INITIAL_DIAMOND);

    public void SaveDiamond(int diamond) => Store.Save(RecordType_Diamond, diamond);

    public void SaveAddDiamond(int diamond) => SaveDiamond(Saturated(GetDiamond(), diamond));

    public void UseDiamond(int price) => SaveAddDiamond(-price);

    /// <summary>
    /// Each event has its own key, so event 12 uses "RecordType_EventCurrency12"; the invariant
    /// format keeps it the same under every system culture.
    /// </summary>
    public string GetEventCurrencyKey(int eventId) => FormattableString.Invariant($"{RecordType_EventCurrency}{eventId}");

    public int LoadEventCurrency(int eventId) => Store.Load(GetEventCurrencyKey(eventId), 0);

    public void SaveEventCurrency(int eventId, int amount) => Store.Save(GetEventCurrencyKey(eventId), amount);

    public void SaveAddEventCurrency(int eventId, int amount) => Increase(GetEventCurrencyKey(eventId), amount);
}
