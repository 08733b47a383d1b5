using LumoReversi.Audio;
using LumoReversi.Progression.Shop.Purchases;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>Sells a stackable item in the quantity that the player chooses, up to the holding cap.</summary>
public sealed class ItemPurchaseDialogPresenter : DialogPresenterBase
{
    private readonly ItemPurchaseDialogView _view = new();
    private readonly Subject<int> _purchaseSubject = new();
    private readonly Subject<Unit> _closeSubject = new();
    private LumoShopData _product = null!;
    private ProductPurchaser _productPurchaser = null!;
    private ItemNumberUseCase _useCase = null!;

    public ItemPurchaseDialogPresenter() => Add(_view);

    /// <summary>The id of each product that was bought.</summary>
    public Observable<int> OnPurchase => _purchaseSubject;

    /// <summary>Whoever listens for one opening stops here.</summary>
    public Observable<Unit> OnClose => _closeSubject;

    private int Balance => CurrencyUser.GetCurrencyAmount(_product.Currency, _product.currency_item_id);

    public void Show(DialogPresenterBase? previous, LumoShopData product, ProductPurchaser purchaser)
    {
        var held = ItemSaveDataManager.Instance.GetItemCount(product.product_id);
        (_product, _productPurchaser) = (product, purchaser);
        _useCase = new ItemNumberUseCase(GameConstants.MaxItemPurchaseNumber, held);
        Show(previous);

        _view.Item.Initialize(product.product_id);
        _view.HeldRow.SetContent(ShopMaster.CurrencyType.Item, "key_PossessedItem", product.product_id, held);
        _view.TotalRow.SetContent(product.Currency, "key_Required", product.currency_item_id, product.price);
        _view.BalanceRow.SetContent(product.Currency, "key_Possessed", product.currency_item_id, Balance);
        _view.Selector.Initialize(_useCase);

        if (held >= GameConstants.MaxItemPurchaseNumber)
        {
            _view.MessageText.Value = Translations.Get("key_ItemLimitReached");
            _view.Selector.Disable();
        }
    }

    protected override void Awake()
    {
        _view.Selector.OnUpdateNumber.Subscribe(UpdateTotal).AddTo(this);
        _view.YesButton.OnClick(OnYes);
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, Hide);
    }

    protected override void OnDisable() => _closeSubject.OnNext(Unit.Default);

    private void UpdateTotal(int quantity)
    {
        var total = quantity * _product.price;
        var shortfall = total - Balance;

        // Buying none would do nothing, so the button says so by its look until a quantity is chosen. A total beyond
        // the balance looks as dead, yet a tap still points at what is missing.
        _view.YesButton.Interactable = quantity > 0;
        _view.YesButton.IsUnavailable = shortfall > 0;
        _view.TotalRow.UpdatePrice(total, isShort: shortfall > 0);
        _view.MessageText.Value = shortfall > 0 ? Translations.Format("key_ShopShortfall", shortfall) : "";
    }

    private void OnYes()
    {
        if (_useCase.GetNumber() <= 0)
        {
            return;
        }

        if (!_productPurchaser.TryBuy(_product, _useCase.GetNumber()))
        {
            Log.Info($"購入できません productId={_product.product_id}");
            if (_view.YesButton.IsUnavailable)
            {
                SoundManager.Instance.PlaySE(SoundConstants.SEName_Cancel);
                _view.PointAtMessage();
            }

            return;
        }

        _purchaseSubject.OnNext(_product.product_id);
        Hide();
    }
}
