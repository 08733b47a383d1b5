using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>The menu entries that "Settings/locks" keeps closed, in the story and in event 1.</summary>
public sealed record LockSettings(
    bool IsNormalLock,
    bool IsHardLock,
    bool IsLunaticLock,
    bool IsVsLock,
    bool IsOnlineLock,
    bool IsEvent1NormalLock,
    bool IsEvent1HardLock);

/// <summary>Puts padlocks on difficulties and game modes that are not on offer.</summary>
public sealed class LockManager(
    Button normalButton, Button hardButton, Button lunaticButton, Button vsButton, Button onlineButton)
{
    private const int LockableEventId = 1;

    private LockSettings Locks => field ??= Assets.LoadSettings<LockSettings>("locks");

    public static void Lock(Button button) => button.SetLocked(true);

    public static void Unlock(Button button) => button.SetLocked(false);

    public void Initialize(int eventId)
    {
        var isStory = eventId == GameConstants.EventId_None;
        normalButton.SetLocked(isStory && Locks.IsNormalLock);
        hardButton.SetLocked(isStory && Locks.IsHardLock);
        lunaticButton.SetLocked(isStory && Locks.IsLunaticLock);
        vsButton.SetLocked(isStory && Locks.IsVsLock);
        onlineButton.SetLocked(isStory && Locks.IsOnlineLock);
        CheckEventLock(eventId);
    }

    public void CheckEventLock(int eventId)
    {
        if (eventId == LockableEventId)
        {
            normalButton.SetLocked(Locks.IsEvent1NormalLock);
            hardButton.SetLocked(Locks.IsEvent1HardLock);
        }
    }
}
