/*
 * Keeps one record per product that holds both its purchase count and its unlock flag. Unlock and
 * SavePurchaseHistory both go through Change, so whichever comes first creates the record and the
 * other updates it.
 */
namespace LumoReversi.Data.Save.Belongings;

/// <summary>How often each product was bought, and whether a stage has unlocked it.</summary>
public sealed class ProductSaveDataManager : SaveRecordManager<ProductSaveDataManager>
{
    /// <summary>Reserved: nothing is stored under it.</summary>
    public const string RecordType_ProductUnlockList = "RecordType_ProductUnlockList";

    private const string RecordType_ProductPurchaseHistory = "RecordType_ProductPurchaseHistory";

    private readonly SavedList<PurchaseHistory> _histories = new(RecordType_ProductPurchaseHistory);

    public PurchaseHistory? FindPurchaseHistory(int productId) => _histories.Find(history => history.productId == productId);

    /// <summary>
    /// A product without a record yields null, which fails the pattern and counts as locked.
    /// </summary>
    public bool IsUnlock(int productId) => FindPurchaseHistory(productId) is { isUnlock: true };

    public void Unlock(int productId) => Change(productId, history => history with { isUnlock = true });

    public void SavePurchaseHistory(int productId, int purchaseCount) =>
        Change(productId, history => history with { purchaseCount = history.purchaseCount + purchaseCount });

    /// <summary>
    /// The change is also applied to a blank record, on each call, so it must have no side effects.
    /// A first purchase of 3 stores a count of 3, still locked.
    /// </summary>
    private void Change(int productId, Func<PurchaseHistory, PurchaseHistory> change) =>
        _histories.Upsert(history => history.productId == productId, change, change(new PurchaseHistory(productId, 0, false)));

    /// <summary>The standing of one product.</summary>
    public sealed record PurchaseHistory(int productId, int purchaseCount, bool isUnlock);
}
