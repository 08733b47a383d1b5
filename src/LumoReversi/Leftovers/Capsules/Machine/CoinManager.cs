/*
 * Keeps the balance in memory and writes each change through to the preferences. Start has to load
 * it first, or a change would count from 0 and overwrite the stored balance.
 */
namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>Holds and shows the coins that capsules are bought with.</summary>
public sealed class CoinManager : Widget
{
    private const int TopUp = 1000;

    public CoinManager() => Add(CoinText);

    public int CoinAmount { get; private set; }

    public ValueText<int> CoinText { get; } = new(amount => $"${amount}");

    public void AddCoins() => CapsulePreferences.CoinAmount = CoinAmount += TopUp;

    /// <summary>
    /// Subtracts without a check; StartMachine compares balance and price beforehand.
    /// </summary>
    public void Pay(int price) => CapsulePreferences.CoinAmount = CoinAmount -= price;

    protected override void Start() => CoinAmount = CapsulePreferences.CoinAmount;

    protected override void Update() => CoinText.Show(CoinAmount);
}
