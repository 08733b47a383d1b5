/*
 * Unlocks all five buttons, then locks those that the settings close. Without an event the five
 * story flags apply. In event 1 only its Normal and Hard flags do, and any other event locks
 * nothing.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>Puts padlocks on difficulties and game modes that are not on offer.</summary>
public sealed class LockManager(
    Button normalButton, Button hardButton, Button lunaticButton, Button vsButton, Button onlineButton)
{
    private const int LockableEventId = 1;

    /// <summary>
    /// Loaded at the first read and kept for the life of this manager.
    /// </summary>
    private LockSettings Locks => field ??= Assets.LoadSettings<LockSettings>("locks");

    public static void Lock(Button button) => button.SetLocked(true);

    public static void Unlock(Button button) => button.SetLocked(false);

    public void Initialize(int eventId)
    {
        // LockIf can only lock, so without this reset a padlock set for an earlier event id would
        // stay on.
        Array.ForEach([normalButton, hardButton, lunaticButton, vsButton, onlineButton], Unlock);
        if (eventId != GameConstants.EventId_None)
        {
            CheckEventLock(eventId);
            return;
        }

        LockIf(Locks.IsNormalLock, normalButton);
        LockIf(Locks.IsHardLock, hardButton);
        LockIf(Locks.IsLunaticLock, lunaticButton);
        LockIf(Locks.IsVsLock, vsButton);
        LockIf(Locks.IsOnlineLock, onlineButton);
    }

    /// <summary>
    /// Adds locks without removing any; Initialize does the unlocking before it calls this.
    /// </summary>
    public void CheckEventLock(int eventId)
    {
        if (eventId == LockableEventId)
        {
            LockIf(Locks.IsEvent1NormalLock, normalButton);
            LockIf(Locks.IsEvent1HardLock, hardButton);
        }
    }

    private static void LockIf(bool isLocked, Button button)
    {
        if (isLocked)
        {
            Lock(button);
        }
    }
}
