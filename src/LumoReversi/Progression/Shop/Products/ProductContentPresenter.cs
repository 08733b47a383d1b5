/*
 * Binds one shop product to its card and carries out its purchase. Initialize fixes the product id
 * and the lock, prepares Purchaser and ends in UpdateView, which looks the product up again and
 * passes its goods, price, held count and state to the view. A press buys one through Purchaser
 * or, for a stackable item, opens the quantity dialog; both ways end in OnBought. Construct must
 * run before Initialize.
 */
using LumoReversi.Audio;
using LumoReversi.Audio.Music;
using LumoReversi.Leftovers.Oden;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Items;
using LumoReversi.Progression.Shop.Purchases;
using LumoReversi.Progression.Shop.Quantity;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Shop.Products;

/// <summary>One product's card. Its button buys at once, or asks for a quantity when the product is a stackable item.</summary>
public sealed class ProductContentPresenter : PresenterBase
{
    public const string TemplatePath = "Prefabs/UI/Shop/ProductContent";

    private const string UnknownName = "???";

    private readonly ProductContentView _view = new();
    private PurchaseExecutor _purchaseExecutor = null!;
    private PlayerItemUser _playerItemUser = null!;
    private CharacterInitializer _characterInitializer = null!;
    private CharacterSprite _characterSprite = null!;
    private CharacterMaster _characterMaster = null!;
    private ItemMaster _itemMaster = null!;
    private StageMaster _stageMaster = null!;
    [Inject] private ItemPurchaseDialogPresenter _itemPurchaseDialog = null!;
    /// <summary>
    /// Set by UpdateView once the product is found; the press handler and, on an unlocked card,
    /// State depend on it.
    /// </summary>
    private LumoShopData _product = null!;
    /// <summary>
    /// Worked out only in Initialize and handed to Purchaser there, so a product unlocked later
    /// stays locked here until the next Initialize.
    /// </summary>
    private bool _isLock;

    public ProductContentPresenter() => Add(_view);

    /// <summary>The product was paid for and given, and the purchase is saved.</summary>
    public event Action? OnDelivered;

    public ProductPurchaser Purchaser { get; } = new();

    public int ProductId { get; private set; }

    /// <summary>
    /// The first match wins: a one-time item already bought but with sale 0 shows as sold out, not
    /// purchased. Stackable items skip the purchased test because they can be bought again.
    /// </summary>
    public ProductState State =>
        _isLock ? ProductState.Locked
        : IsSoldOut ? ProductState.SoldOut
        : !IsStackable && _purchaseExecutor.HasPurchased(ProductId) ? ProductState.Purchased
        : Shortfall > 0 ? ProductState.Unaffordable
        : ProductState.OnSale;

    private bool IsStackable => _purchaseExecutor.IsStackable(_product);

    private bool IsSoldOut =>
        _product is { Category: ShopMaster.Category.Item, sale: 0 } || _purchaseExecutor.LacksItemData(_product);

    /// <summary>
    /// Price less balance: 100 against 30 gives 70, while 100 against 150 gives -50, which State
    /// reads as affordable.
    /// </summary>
    private int Shortfall => _product.price - CurrencyUser.GetCurrencyAmount(_product.Currency, _product.currency_item_id);

    [Inject]
    public void Construct(
        PurchaseExecutor purchaseExecutor,
        PlayerItemUser playerItemUser,
        CharacterInitializer characterInitializer,
        CharacterSprite characterSprite,
        CharacterMaster characterMaster,
        ItemMaster itemMaster,
        StageMaster stageMaster)
    {
        (_purchaseExecutor, _playerItemUser) = (purchaseExecutor, playerItemUser);
        (_characterInitializer, _characterSprite) = (characterInitializer, characterSprite);
        (_characterMaster, _itemMaster, _stageMaster) = (characterMaster, itemMaster, stageMaster);
    }

    public void Initialize(int productId, bool isUnlock)
    {
        ProductId = productId;
        // Either the caller or the save data can unlock the product; it is locked only when both
        // say no.
        _isLock = !isUnlock && !ProductSaveDataManager.Instance.IsUnlock(productId);
        if (_purchaseExecutor is null)
        {
            Log.Error("ShopModel is null");
            return;
        }

        Purchaser.Initialize(_purchaseExecutor, _isLock, _characterInitializer, _itemMaster);
        _view.PurchaseButton.OnClick(OnPurchaseButton);
        // The hint needs only ProductId, so it can be set before UpdateView has loaded the
        // product.
        _view.LockText.Value = UnlockHint();
        UpdateView();
    }

    public void UpdateView()
    {
        // An unknown id leaves the card's contents as they are and only turns the button off.
        if (_purchaseExecutor.GetProduct(ProductId) is not { } product)
        {
            Log.Error($"Error productId= {ProductId} is not found");
            _view.PurchaseButton.Interactable = false;
            return;
        }

        _product = product;
        ShowGoods();
        // The cast relies on the currency types being numbered like the view's pictures; a number
        // without a picture makes SetPrice throw.
        _view.SetPrice(product.price, (ProductContentView.CurrencyImageIndex)product.currency_type, product.currency_item_id);
        _view.CountBadge.SetActive(IsStackable);
        // Held items are counted under the product id, the same key under which ProductPurchaser
        // adds them.
        _view.CountBadge.SetCount(_playerItemUser.SaveDataManager.GetItemCount(ProductId));
        _view.SetState(State, Shortfall, opensDialog: IsStackable);
    }

    private void ShowGoods()
    {
        switch (_product.Category)
        {
            // The guarded case has to come before the plain one. A missing character is logged and
            // leaves the picture and texts untouched.
            case ShopMaster.Category.Character when _characterMaster.FindCharacterData(_product.GoodsId) is null:
                Log.Error("CharacterData is null");
                break;
            case ShopMaster.Category.Character:
                // A locked character is shown as a silhouette with its name and description
                // withheld.
                _view.SetPortrait(_characterSprite.Load(_product.GoodsId), isSilhouette: _isLock);
                _view.SetTexts(
                    _isLock ? UnknownName : CharacterHelper.GetCharacterName(_product.GoodsId),
                    _isLock ? Translations.Get("key_ShopStranger") : CharacterHelper.GetCharacterDetailText(_product.GoodsId));
                break;
            case ShopMaster.Category.Item when _purchaseExecutor.LacksItemData(_product):
                Log.Error($"ItemData is null. productId={ProductId}");
                _view.SetTexts(UnknownName, "");
                break;
            case ShopMaster.Category.Item:
                _view.SetIcon(ItemSpriteLoader.LoadItemIcon(_product.GoodsId), Theme.SeaGlass);
                _view.SetTexts(ItemHelper.GetItemName(_product.GoodsId), ItemHelper.GetItemDetail(_product.GoodsId));
                break;
            case ShopMaster.Category.BGM:
                _view.SetIcon(Assets.LoadSprite("Textures/BGM/icon_sound_music"), Theme.Ember);
                _view.SetTexts(
                    _isLock ? UnknownName : BGMHelper.GetLocalizedBGMName(_product.GoodsId),
                    Translations.Get(_product.detail));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_product.Category));
        }
    }

    private string UnlockHint() =>
        _stageMaster.FindStageUnlockingProduct(ProductId) is { } row
            ? Translations.Format("key_ShopUnlockByStage", row.stage_name)
            : Translations.Get("key_ShopLocked");

    private void OnPurchaseButton()
    {
        if (IsStackable)
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapButton);
            _itemPurchaseDialog.Show(null, _product, Purchaser);
            // TakeUntil ends the subscription when the dialog closes, so opening it again does not
            // make one purchase run OnBought twice. The dialog announces a purchase before it
            // hides, so the purchase still gets through.
            _itemPurchaseDialog.OnPurchase.TakeUntil(_itemPurchaseDialog.OnClose).Subscribe(_ => OnBought()).AddTo(this);
        }
        else if (Purchaser.TryBuy(_product, 1))
        {
            OnBought();
        }
    }

    private void OnBought()
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        // The purchase has already been written, so this shows the new balance, count and state
        // before OnDelivered tells the listeners.
        UpdateView();
        _view.Celebrate();
        OnDelivered?.Invoke();
    }
}
