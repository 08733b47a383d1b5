using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>The item, the quantity, the bill, and No and Yes.</summary>
public sealed class ItemPurchaseDialogView : View
{
    public ItemPurchaseDialogView() => Add(Kit.Dialog(
        Item,
        Selector,
        Stack.Column(8, HeldRow, TotalRow, BalanceRow),
        MessageText,
        Kit.Row(NoButton, YesButton)));

    public PurchaseItemPresenter Item { get; } = new();

    public ItemNumberSelectorPresenter Selector { get; } = new();

    public ItemPurchaseContentItemPresenter HeldRow { get; } = new();

    public ItemPurchaseContentItemPresenter TotalRow { get; } = new();

    public ItemPurchaseContentItemPresenter BalanceRow { get; } = new();

    public Text MessageText { get; } = Kit.Text("", Theme.Small.In(Theme.Ember).Bold(), Theme.DialogWidth);

    public Button YesButton { get; } = Kit.PrimaryButton("key_Purchase").Named("Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_Close").Named("No");

    /// <summary>Makes the message swell for a moment, as a tap on a Buy that cannot pay asks what is missing.</summary>
    public void PointAtMessage() => Tween.Run(0.4f, Ease.OutQuad, Swell, Lifetime);

    private void Swell(float progress) => MessageText.Scale = 1 + (0.25f * MathF.Sin(progress * MathF.PI));
}
