namespace LumoReversi.Progression.Events.Past;

/// <summary>The ticket that opens the past events for as many minutes as its item row says.</summary>
public sealed class PastEventItemUsage(ItemMaster itemMaster)
{
    public const int pastEventItemId = GameConstants.PastEventItemId;

    private static ItemUsageSaveDataManager Usages => ItemUsageSaveDataManager.Instance;

    public int GetPastEventItemCount() => ItemSaveDataManager.Instance.GetItemCount(pastEventItemId);

    public bool HasPastEventEnterItem() => GetPastEventItemCount() > 0;

    public TimeSpan GetEffectTime() => TimeSpan.FromMinutes(itemMaster.FindItemData(pastEventItemId)?.param ?? 0);

    /// <summary>False when no use is saved; the time is negative once the effect has run out.</summary>
    public bool GetRemainingTime(out TimeSpan diff)
    {
        var sinceUse = TimeSinceUse();
        diff = GetEffectTime() - sinceUse ?? TimeSpan.Zero;
        return sinceUse.HasValue;
    }

    public bool IsEffectActive() => GetRemainingTime(out var remaining) && remaining > TimeSpan.Zero;

    /// <summary>Spends a ticket, unless the last one is still running.</summary>
    public void UsePastEventItem() => Application.Current.Save.Transact(() =>
    {
        if (!IsEffectActive() && HasPastEventEnterItem() && ItemSaveDataManager.Instance.ConsumeItem(pastEventItemId, 1))
        {
            Usages.SaveUsageTime(pastEventItemId);
        }
    });

    public void CleanupExpiredItems(TimeSpan expiredTime)
    {
        if (TimeSinceUse() >= expiredTime)
        {
            Usages.RemoveUsageTime(pastEventItemId);
        }
    }

    private static TimeSpan? TimeSinceUse() =>
        Usages.Load().TryGetValue(pastEventItemId, out var used) ? Clock.UtcNow - used : null;
}
