namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>Holds and shows the coins that capsules are bought with.</summary>
public sealed class CoinManager : Widget
{
    private const int TopUp = 1000;

    private int? _shownAmount;

    public CoinManager() => Add(CoinText);

    public int CoinAmount { get; private set; }

    public Text CoinText { get; } = Plain.Text();

    public void AddCoins() => CapsulePreferences.CoinAmount = CoinAmount += TopUp;

    public void Pay(int price) => CapsulePreferences.CoinAmount = CoinAmount -= price;

    protected override void Start() => CoinAmount = CapsulePreferences.CoinAmount;

    protected override void Update()
    {
        if (_shownAmount != CoinAmount)
        {
            _shownAmount = CoinAmount;
            CoinText.Value = $"${CoinAmount}";
        }
    }
}
