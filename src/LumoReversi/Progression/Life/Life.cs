namespace LumoReversi.Progression.Life;

/// <summary>One pool of life points, which refills by the wall clock; every change is saved at once.</summary>
public sealed class Life(LifeType lifeType)
{
    public const int DefaultRecoveryUnitSeconds = 3600;

    private int _recoveryUnitSeconds = DefaultRecoveryUnitSeconds;
    private DateTime _lastRecoveryTime;
    private double _restRecoveryTime;

    public int Point { get; private set; }

    public int MaxPoint { get; private set; }

    private static LifeSaveDataManager Saves => LifeSaveDataManager.Instance;

    public void Initialize(int recoveryUnitSeconds)
    {
        _recoveryUnitSeconds = recoveryUnitSeconds;
        Init(Saves.LoadLife(lifeType), GameConstants.LifeMaxNum, Saves.LoadLifeLastRecoverTime(lifeType));
    }

    /// <summary>Sets the record without touching the save.</summary>
    public void Init(int point, int maxPoint, DateTime lastRecoveryTime) =>
        (Point, MaxPoint, _lastRecoveryTime) = (point, maxPoint, lastRecoveryTime);

    public bool UseActionPoint(int usePoint)
    {
        if (Point < usePoint)
        {
            return false;
        }

        // The wait for the first missing point starts at the moment of use.
        if (IsMax())
        {
            (_lastRecoveryTime, _restRecoveryTime) = (Clock.Now, _recoveryUnitSeconds);
        }

        Save(Point - usePoint, _lastRecoveryTime);
        return true;
    }

    /// <summary>False when the count was damaged; it then starts over from one point.</summary>
    public bool RecoverActionPoint(int recoverPoint)
    {
        if (Point < 0)
        {
            Save(1, _lastRecoveryTime);
            return false;
        }

        if (Point + recoverPoint >= MaxPoint)
        {
            return RecoveryAllPoint();
        }

        Save(Point + recoverPoint, _lastRecoveryTime);
        return true;
    }

    public bool RecoveryAllPoint()
    {
        Save(MaxPoint, Clock.Now);
        return true;
    }

    /// <summary>Adds a point for each whole unit passed. Part of a unit carries over; time beyond the cap is dropped.</summary>
    public void UpdateActionPointStatus()
    {
        if (IsMax())
        {
            return;
        }

        var now = Clock.Now;

        // A recovery dated far after now counts as now (see SavedTime); the wait for the next point starts now.
        if (SavedTime.IsFarAhead(_lastRecoveryTime, now))
        {
            Log.Warning($"The last recovery of the {lifeType} life lies far after now; the wait for the next point starts now.");
            Save(Point, now);
        }

        var (point, due) = (Point, _lastRecoveryTime);
        while ((now - due).TotalSeconds > _recoveryUnitSeconds)
        {
            (point, due) = point < MaxPoint ? (point + 1, due.AddSeconds(_recoveryUnitSeconds)) : (point, now);
        }

        _restRecoveryTime = _recoveryUnitSeconds - (now - due).TotalSeconds;
        if (point != Point)
        {
            Save(point, due);
        }
    }

    public void Update() => UpdateActionPointStatus();

    public string GetRestRecoveryTimeLabel()
    {
        var rest = TimeSpan.FromSeconds(IsMax() ? 0 : _restRecoveryTime);
        var minutes = $"{rest.Minutes:00}:{rest.Seconds:00}";
        return rest.TotalHours >= 1 ? $"{(int)rest.TotalHours:00}:{minutes}" : minutes;
    }

    public string GetLifeRecoverTime() => GetRestRecoveryTimeLabel();

    public float ActionPointRatio() => IsMax() ? 1 : (float)Point / MaxPoint;

    public bool IsMax() => Point >= MaxPoint;

    public bool IsEmpty() => Point <= 0;

    public int GetPoint() => Point;

    public int GetLifeNum() => Point;

    public int GetMaxPoint() => MaxPoint;

    public LifeType GetLifeType() => lifeType;

    public float GetRestRecoveryTime() => (float)_restRecoveryTime;

    public float GetMaxRecoveryTime() => _recoveryUnitSeconds;

    private void Save(int point, DateTime lastRecoveryTime)
    {
        (Point, _lastRecoveryTime) = (point, lastRecoveryTime);
        Application.Current.Save.Transact(() =>
        {
            Saves.SaveLife(point, lifeType);
            Saves.SaveLifeLastRecoverTime(lastRecoveryTime, lifeType);
        });
    }
}
