namespace LumoReversi.Leftovers.Capsules.Collection;

/// <summary>A prize on the collection page: a cell of the list, or the viewer.</summary>
public sealed class PrizeInCollection : PrizeDisplay
{
    public PrizeInCollection(PrizeDatabase prizeDatabase)
        : base(prizeDatabase) => Add(InventoryButton).OnClick(SendThisInfo);

    public Button InventoryButton { get; } = Plain.Button("Prize");

    /// <summary>Blacked out and not tappable until the prize is owned.</summary>
    public bool IsInventoryButton { get; init; }

    public bool IsPrizeView { get; init; }

    /// <summary>A fresh cell, which takes the page's next prize in its first frame.</summary>
    public bool IsClone { get; set; }

    protected override bool FollowsThisId => IsPrizeView;

    public void SendThisInfo()
    {
        if (HowMany > 0)
        {
            Scene!.Find<CollectionManager>().OpenPrizeViewer(Id);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (IsInventoryButton)
        {
            ThatImage.Tint = HowMany > 0 ? Color.White : Color.Black;
            InventoryButton.Interactable = HowMany > 0;
        }

        if (IsClone)
        {
            PointAt(CollectionManager.StaticPrizeCollectionAmount + 1);
            CollectionManager.StaticPrizeCollectionAmount++;
            IsClone = false;
        }
    }
}
