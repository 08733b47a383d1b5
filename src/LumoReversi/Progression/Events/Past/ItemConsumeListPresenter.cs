/*
 * Shows a bill of two lines, the price of entry and the player's stock. The price is a constant,
 * while the stock is read from the save at each Initialize.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Past;

/// <summary>The tickets that entering takes, above the tickets that the player has.</summary>
public sealed class ItemConsumeListPresenter : PresenterBase
{
    private readonly ItemPurchaseContentItemPresenter _required = new();
    private readonly ItemPurchaseContentItemPresenter _possessed = new();
    private PastEventItemUsage _pastEventItemUsage = null!;

    public ItemConsumeListPresenter() => Add(new ItemConsumeListView(_required, _possessed));

    [Inject]
    public void Construct(PastEventItemUsage pastEventItemUsage) => _pastEventItemUsage = pastEventItemUsage;

    /// <summary>
    /// The numbers are a snapshot: after a ticket is gained or spent they stay as they were until
    /// the next call.
    /// </summary>
    public void Initialize()
    {
        const int Ticket = GameConstants.PastEventItemId;
        // Both lines name the same item, so they differ only in caption and count.
        _required.SetContent(ShopMaster.CurrencyType.Item, "key_Required", Ticket, GameConstants.RequiredPastEventTicketCount);
        _possessed.SetContent(ShopMaster.CurrencyType.Item, "key_Possessed", Ticket, _pastEventItemUsage.GetPastEventItemCount());
    }
}

/// <summary>A tight column of lines.</summary>
public sealed class ItemConsumeListView : View
{
    public ItemConsumeListView(params ReadOnlySpan<SceneObject> lines) => Add(Stack.Column(8, lines));
}
