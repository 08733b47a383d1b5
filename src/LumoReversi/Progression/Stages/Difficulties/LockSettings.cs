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
