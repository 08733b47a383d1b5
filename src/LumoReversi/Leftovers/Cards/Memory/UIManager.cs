namespace LumoReversi.Leftovers.Cards.Memory;

/// <summary>A timer for locking the table while cards are on show; it never unlocks by itself.</summary>
public sealed class UIManager
{
    private float _elapsed;
    private float _endTime;
    private int _lockCounter;

    public void init() => (_elapsed, _endTime, _lockCounter) = (0, 0, 0);

    public void lockUI(float endTime) => (_elapsed, _endTime, _lockCounter) = (0, endTime, 1);

    public void unlockUI() => _lockCounter = 0;

    public int updateLockCounter() => ++_lockCounter;

    public bool isLockUI() => _lockCounter > 0;

    /// <summary>Counts a frame and tells whether the lock's time has passed.</summary>
    public bool Update(float dt)
    {
        _elapsed += dt;
        updateLockCounter();
        return _endTime < _elapsed;
    }
}
