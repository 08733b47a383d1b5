/*
 * Listens for pick-ups from PlayerItemGet and passes them to the item object on that square
 * through ItemOnBoardManager.
 */
namespace LumoReversi.Match.Items;

/// <summary>Plays each pick-up on the board.</summary>
public sealed class StageItemManager : SceneObject
{
    private PlayerItemGet _playerItemGet = null!;
    private ItemOnBoardManager _itemOnBoardManager = null!;

    [Inject]
    public void Construct(PlayerItemGet playerItemGet, ItemOnBoardManager itemOnBoardManager) =>
        (_playerItemGet, _itemOnBoardManager) = (playerItemGet, itemOnBoardManager);

    protected override void Awake() => _playerItemGet.OnGetItemObservable.Subscribe(OnGetItem).AddTo(this);

    private void OnGetItem(ItemOnBoard item)
    {
        Log.Info("Get Item");
        // Not awaited, so the announcement returns without waiting for the animation and the
        // effects of one move can overlap.
        _itemOnBoardManager.PlayGetItemEffect(item).Forget();
    }
}
