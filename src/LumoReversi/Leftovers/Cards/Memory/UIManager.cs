namespace LumoReversi.Leftovers.Cards.Memory;

/// <summary>A timer for locking the table while cards are on show; it never unlocks by itself.</summary>
public sealed class UIManager
{
    private float _timerAccumTime;
    private float _endTime;
    private int _lockUICounter;

    public void init() => (_timerAccumTime, _endTime, _lockUICounter) = (0, 0, 0);

    public void lockUI(float endTime) => (_timerAccumTime, _endTime, _lockUICounter) = (0, endTime, 1);

    public void unlockUI() => _lockUICounter = 0;

    public int updateLockCounter() => ++_lockUICounter;

    public bool isLockUI() => _lockUICounter > 0;

    /// <summary>Counts a frame and tells whether the lock's time has passed.</summary>
    public bool Update(float dt)
    {
        _timerAccumTime += dt;
        updateLockCounter();
        return _endTime < _timerAccumTime;
    }
}
