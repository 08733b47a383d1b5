/*
 * Sets up the tab bar once and passes later choices to the store. Awake has ShopDisplayManager
 * work out the tabs, switches on the default one and fills the store with it, then hides tabs
 * without stock and listens for changes.
 */
using LumoReversi.Audio;

namespace LumoReversi.Progression.Shop;

/// <summary>The shop's tab bar: one tab for each category that has products.</summary>
public sealed class StoreTabPresenter : Widget
{
    private readonly StoreTabView _view = new();
    private ShopDisplayManager _shopDisplayManager = null!;
    [Inject] private StorePresenter _storePresenter = null!;

    public StoreTabPresenter() => Add(_view);

    [Inject]
    public void Construct(ShopDisplayManager shopDisplayManager) => _shopDisplayManager = shopDisplayManager;

    protected override void Awake()
    {
        // Has to come first, because the lines below read the default category and the tab
        // dictionary it fills.
        _shopDisplayManager.Initialize();
        _view.Toggles[_shopDisplayManager.DefaultCategory].IsOn = true;
        _storePresenter.Initialize(_shopDisplayManager.DefaultCategory);
        foreach (var (category, toggle) in _view.Toggles)
        {
            toggle.SetActive(_shopDisplayManager.TabActiveDictionary[category]);
            // Only switching on counts; a tab going off is filtered out and does not reload the
            // products.
            toggle.OnValueChanged.Where(isOn => isOn).Subscribe(_ => OnTabChosen(category)).AddTo(this);
        }
    }

    private void OnTabChosen(ShopMaster.Category category)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapButton);
        _storePresenter.SwitchCategory(category);
    }
}
