/*
 * Adds up the elapsed amounts passed to update and reports expiry once their sum exceeds the limit
 * given to start. Before start, or after init, update counts nothing and returns false.
 */
namespace LumoReversi.UI.Motion;

/// <summary>A countdown that its owner feeds with elapsed time.</summary>
public sealed class Timer
{
    private float _accumTime;
    private float _expireTime;
    private bool _isExpire;

    public bool isStart { get; private set; }

    public void init() => (_accumTime, _isExpire, isStart) = (0, false, false);

    public void start(float expireTime) => (_accumTime, _isExpire, isStart, _expireTime) = (0, false, true, expireTime);

    public bool update(float elapsed)
    {
        if (!isStart)
        {
            return false;
        }

        _accumTime += elapsed;
        // A sum equal to the limit has not expired yet; once set, the flag holds until start or
        // init clears it.
        return _isExpire |= _accumTime > _expireTime;
    }

    public bool isExpired() => _isExpire;
}
