namespace LumoReversi.Leftovers.Capsules;

/// <summary>Shows a prize's picture, name and description, and how many of it the player owns.</summary>
public abstract class PrizeDisplay : Widget
{
    private readonly PrizeDatabase _prizeDatabase;
    private Prize _thisPrize = new();
    private string _ownedKey = "";

    protected PrizeDisplay(PrizeDatabase prizeDatabase)
    {
        _prizeDatabase = prizeDatabase;
        Add(Plain.Column(ThatImage, NameText, DescriptionText, AmountInCollectionText));
    }

    /// <summary>The number of the prize to show. Only a display that follows it looks at it again after starting.</summary>
    public int ThisId { get; set; }

    /// <summary>The number of the prize that is shown.</summary>
    public int Id { get; private set; }

    public int HowMany { get; private set; }

    public Image ThatImage { get; } = Plain.Image();

    public Text NameText { get; } = Plain.Text();

    public Text DescriptionText { get; } = Plain.Text();

    public ValueText<int> AmountInCollectionText { get; } = new(count => $"x{count}");

    protected abstract bool FollowsThisId { get; }

    protected override void Start() => PointAt(ThisId);

    protected override void Update()
    {
        if (FollowsThisId)
        {
            PointAt(ThisId);
        }

        Id = _thisPrize.Id;
        NameText.Value = _thisPrize.PrizeName;
        DescriptionText.Value = _thisPrize.PrizeDescription;
        ThatImage.Sprite = _thisPrize.ThisImage;
        HowMany = CapsulePreferences.LoadOwned(_ownedKey);
        AmountInCollectionText.Show(HowMany);
    }

    protected void PointAt(int prizeNumber)
    {
        var prize = _prizeDatabase.PrizeList[prizeNumber];
        if (!ReferenceEquals(prize, _thisPrize))
        {
            (_thisPrize, _ownedKey) = (prize, CapsulePreferences.OwnedKey(prize.Id));
        }
    }
}
