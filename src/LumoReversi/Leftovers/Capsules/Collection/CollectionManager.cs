/*
 * Shows one cell per prize next to a viewer. Start resets a shared count and adds the cells
 * without a number; each takes its prize in its first Update, by raising that count. A tap on an
 * owned cell leads to OpenPrizeViewer, which points the viewer at the prize and sets an animator
 * flag.
 */
namespace LumoReversi.Leftovers.Capsules.Collection;

/// <summary>The page that lists every prize and opens a viewer for the owned ones.</summary>
public sealed class CollectionManager : Widget
{
    private readonly PrizeDatabase _prizeDatabase;

    public CollectionManager(PrizeDatabase prizeDatabase)
    {
        _prizeDatabase = prizeDatabase;
        PrizeInViewer = new PrizeInCollection(prizeDatabase) { IsPrizeView = true };
        Add(Plain.Row(CollectionContentPanel, PrizeInViewer));
    }

    /// <summary>How many cells have taken their prize.</summary>
    public static int StaticPrizeCollectionAmount
    {
        get => Application.Current.State<CellCount>().Value;
        set => Application.Current.State<CellCount>().Value = value;
    }

    public Stack CollectionContentPanel { get; } = Plain.Column();

    public PrizeInCollection PrizeInViewer { get; }

    public Animator CollectionPageAnim { get; } = new();

    /// <summary>The owned counts by prize number, as they were when the page started.</summary>
    public IReadOnlyList<int> HowManyInCollection { get; private set; } = [];

    public void OpenCollection() => CollectionPageAnim.SetBool("open", true);

    public void CloseCollection() => CollectionPageAnim.SetBool("open", false);

    public void OpenPrizeViewer(int prizeNumber)
    {
        PrizeInViewer.ThisId = prizeNumber;
        CollectionPageAnim.SetBool("openViewer", true);
    }

    public void ClosePrizeViewer() => CollectionPageAnim.SetBool("openViewer", false);

    protected override void Start()
    {
        // Has to be 0 before the cells first update, since each takes the count plus 1: three
        // cells get 1, 2 and 3. A count of 3 left by an earlier page would start them at 4.
        StaticPrizeCollectionAmount = 0;
        // Holds one entry more than there are prizes, so that a prize number is its own index.
        HowManyInCollection = CapsulePreferences.LoadAllOwned(_prizeDatabase);
        for (var i = 0; i < _prizeDatabase.NumberOfPrizes; i++)
        {
            CollectionContentPanel.Add(new PrizeInCollection(_prizeDatabase) { IsInventoryButton = true, IsClone = true });
        }
    }

    private sealed class CellCount
    {
        public int Value { get; set; }
    }
}
