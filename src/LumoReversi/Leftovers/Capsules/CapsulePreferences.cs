namespace LumoReversi.Leftovers.Capsules;

/// <summary>The coin balance and the owned prizes, as the preferences store keeps them.</summary>
public static class CapsulePreferences
{
    private const string CoinKey = "CoinAmount";

    public static int CoinAmount
    {
        get => Store.Load(CoinKey, 0);
        set => Store.Save(CoinKey, value);
    }

    private static KeyValueStore Store => Application.Current.Preferences;

    public static string OwnedKey(int prizeNumber) => $"y{prizeNumber}";

    public static int LoadOwned(string ownedKey) => Store.Load(ownedKey, 0);

    /// <summary>The owned counts, indexed by prize number.</summary>
    public static int[] LoadAllOwned(PrizeDatabase database) =>
        [.. Enumerable.Range(0, database.NumberOfPrizes + 1).Select(number => LoadOwned(OwnedKey(number)))];

    public static void SaveAllOwned(int[] counts) => Store.Transact(() =>
    {
        foreach (var (number, count) in counts.Index())
        {
            Store.Save(OwnedKey(number), count);
        }
    });
}
