namespace LumoReversi.Leftovers.Haptics.Sildra;

/// <summary>The way to Android's own classes. The desktop host binds none, so nothing vibrates there.</summary>
public interface IAndroidBridge
{
    /// <summary>Such as "Android OS 10 / API-29 (QP1A)".</summary>
    string OperatingSystem { get; }

    /// <summary>The class through which Android hosts the game.</summary>
    IAndroidObject PlayerClass { get; }

    IAndroidObject LoadClass(string name);
}

/// <summary>An object or a class on the Android side of the bridge.</summary>
public interface IAndroidObject
{
    IAndroidObject GetStatic(string fieldName);

    object? Call(string method, params object?[] arguments);
}
