/*
 * Runs the shop page: it lists one category's products, keeps the balances current and lets the
 * shopkeeper comment. Initialize rebuilds the list for a category, and is reached from Show and
 * from the tab bar. Purchases, deliveries and video rewards only refresh what is already listed.
 * The product list and the children of the view's content describe the same products, so they are
 * cleared and filled together.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Shop.Header;
using LumoReversi.Progression.Shop.Products;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop;

/// <summary>The shop: the current event's products by category, the player's balances, and a diamond for a video.</summary>
public sealed class StorePresenter : PresenterBase, IVideoOpener
{
    private readonly ShopHeaderPresenter _header = new();
    private readonly List<ProductContentPresenter> _products = [];
    private readonly StoreView _view;
    private LumoSceneManager _lumoSceneManager = null!;
    private ShopMasterFilter _shopMasterFilter = null!;
    private ShopDisplayManager _shopDisplayManager = null!;
    [Inject] private AdditionalPointPresenter _additionalPointPresenter = null!;

    public StorePresenter() => _view = Add(new StoreView(_header, new StoreTabPresenter()));

    [Inject]
    public void Construct(LumoSceneManager lumoSceneManager, ShopMasterFilter filter, ShopDisplayManager displayManager) =>
        (_lumoSceneManager, _shopMasterFilter, _shopDisplayManager) = (lumoSceneManager, filter, displayManager);

    /// <summary>
    /// Relies on ShopDisplayManager.Initialize, which StoreTabPresenter calls in its Awake, to have
    /// chosen the default category.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Initialize(_shopDisplayManager.DefaultCategory);
    }

    public void Initialize(ShopMaster.Category category)
    {
        // Cleared along with the children, or UpdateView would go on calling products that are no
        // longer in the list.
        _products.Clear();
        _view.Content.DestroyChildren();
        // The scroll position of the previous category would otherwise carry over to the new list.
        _view.List.Offset = 0;

        var eventId = ReversiGameSettings.Instance.EventId;
        foreach (var row in _shopMasterFilter.GetListed(eventId, category))
        {
            CreateProduct(row);
        }

        _header.Initialize(eventId);
        // Counts the products created, not the rows found. The category's name completes the key,
        // so Item gives key_ShopkeeperItem.
        _view.Shopkeeper.Say(_products.Count > 0 ? $"key_Shopkeeper{category}" : "key_ShopkeeperEmpty");
    }

    public void SwitchCategory(ShopMaster.Category category) => Initialize(category);

    /// <summary>A changed balance also changes which of the products the player can afford.</summary>
    public void UpdateView()
    {
        _header.UpdateHeaderView();
        _products.ForEach(product => product.UpdateView());
    }

    public void OnAdRewarded()
    {
        // The diamond is saved inside the callback handed to TryReward; the view changes only when
        // that call returns true.
        if (VideoAllowance.TryReward(
            "FooterMenuPresenter.OnAdRewarded",
            () => CurrencySaveDataManager.Instance.SaveAddDiamond(RewardAdsConstants.RewardVideoAdditionalDiamond)))
        {
            UpdateView();
            _view.Shopkeeper.Say("key_ShopkeeperDiamond");
        }
    }

    public void OnAdClose() => SoundManager.Instance.Resume();

    protected override void Start()
    {
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, _lumoSceneManager.BackToTitle);
        _view.RewardButton.OnClick(SoundConstants.SE_TapButton, () => _additionalPointPresenter.Show(this, Color.White));
        Show();
    }

    private void CreateProduct(LumoShopData row)
    {
        // A template that yields null skips the row, so the list holds only real products.
        if (Assets.Instantiate<ProductContentPresenter>(ProductContentPresenter.TemplatePath, _view.Content) is { } product)
        {
            product.Initialize(row.product_id, isUnlock: row.is_unlock != 0);
            // OnPurchased refreshes the header alone, while OnDelivered also refreshes each listed
            // product and has the shopkeeper say thanks.
            product.Purchaser.OnPurchased += OnPurchased;
            product.OnDelivered += OnDelivered;
            _products.Add(product);
        }
    }

    private void OnPurchased() => _header.UpdateHeaderView();

    private void OnDelivered()
    {
        UpdateView();
        _view.Shopkeeper.Say("key_ShopkeeperThanks");
    }
}
