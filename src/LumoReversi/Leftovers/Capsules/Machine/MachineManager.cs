namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>Draws one machine's prizes by rarity and counts them into the collection.</summary>
/// <param name="prizeInCollection">Shows the prize that was won.</param>
/// <param name="randomValueMax">Values are drawn from 1 up to, but not including, this one.</param>
public sealed class MachineManager(
    PrizeDatabase prizeDatabase,
    PrizeInMachine prizeInCollection,
    string machineName,
    int randomValueMax) : SceneObject
{
    private const int LastCommonValue = 60;
    private const int LastUncommonValue = 90;

    private int[] _howManyInCollection = [];
    private Prize[] _possiblePrizesInMachine = [];
    private Prize[] _common = [];
    private Prize[] _uncommon = [];
    private Prize[] _rare = [];

    /// <summary>The owned counts, indexed by prize number.</summary>
    public IReadOnlyList<int> HowManyInCollection => _howManyInCollection;

    /// <summary>The value that decides the rarity of the next prize.</summary>
    public int RandomValue { get; set; }

    /// <summary>Whether a prize has been drawn.</summary>
    public bool UseMachine { get; private set; }

    public int PickedPrizeID { get; private set; }

    public string PrizeName { get; private set; } = "";

    /// <summary>Whether some value that can come up leads to a prize; logs an error when none does.</summary>
    public bool CheckCanDraw()
    {
        int[] firstValues = [1, LastCommonValue + 1, LastUncommonValue + 1];
        if (firstValues.Any(value => value < randomValueMax && TierOf(value).Length > 0))
        {
            return true;
        }

        Log.Error($"The machine {machineName} has no prize that can be drawn.");
        return false;
    }

    public void ResetMachine()
    {
        UseMachine = false;
        GetRandomValue();
    }

    public void GetRandomValue()
    {
        if (CheckCanDraw())
        {
            DrawValue();
            GetRandomPrize();
        }
    }

    /// <summary>Awards a prize of the current value's rarity, drawing again while it has none.</summary>
    public void GetRandomPrize()
    {
        while (TierOf(RandomValue).Length == 0)
        {
            if (!CheckCanDraw())
            {
                return;
            }

            Log.Info($"{RandomValue}reset");
            DrawValue();
        }

        var tier = TierOf(RandomValue);
        Award(tier[GameRandom.Range(0, tier.Length)].Id);
    }

    public void SetPrizesInMachine()
    {
        var offered = prizeDatabase.PrizeList.GetRange(1, prizeDatabase.NumberOfPrizes);
        _possiblePrizesInMachine = [.. offered.Where(prize => prize.MachineName == machineName)];
    }

    public void RarityLoad()
    {
        var byRarity = _possiblePrizesInMachine.ToLookup(prize => prize.Rarity);
        _common = [.. byRarity[1]];
        _uncommon = [.. byRarity[2]];
        _rare = [.. byRarity[3]];
    }

    protected override void Start()
    {
        _howManyInCollection = CapsulePreferences.LoadAllOwned(prizeDatabase);
        CapsulePreferences.SaveAllOwned(_howManyInCollection);
        SetPrizesInMachine();
        RarityLoad();
    }

    protected override void Update()
    {
        if (UseMachine)
        {
            prizeInCollection.ThisId = PickedPrizeID;
        }
    }

    private void DrawValue() => RandomValue = GameRandom.Range(1, randomValueMax);

    private Prize[] TierOf(int value) => value switch
    {
        <= LastCommonValue => _common,
        <= LastUncommonValue => _uncommon,
        _ => _rare,
    };

    private void Award(int prizeNumber)
    {
        // Read afresh, or the prizes that another machine gave out meanwhile would be written over.
        _howManyInCollection = CapsulePreferences.LoadAllOwned(prizeDatabase);
        _howManyInCollection[prizeNumber]++;
        PickedPrizeID = prizeNumber;
        PrizeName = prizeDatabase.PrizeList[prizeNumber].PrizeName;
        Log.Info($"{RandomValue}{PrizeName}");

        CapsulePreferences.SaveAllOwned(_howManyInCollection);
        UseMachine = true;
        Log.Info("Prize Added");
    }
}
