namespace LumoReversi.Data.Save;

/// <summary>Base of the singletons that each own a few keys of the save store.</summary>
public abstract class SaveRecordManager<T> : SceneSingleton<T>
    where T : SaveRecordManager<T>, new()
{
    protected static KeyValueStore Store => Application.Current.Save;

    /// <summary>The stored number; a missing one is written first.</summary>
    protected static int LoadOrCreate(string key, int initialValue)
    {
        if (!Store.Exists(key))
        {
            Store.Save(key, initialValue);
        }

        return Store.Load(key, initialValue);
    }

    /// <summary>A sum that stops at the limits of the number rather than wrapping round to the other sign.</summary>
    public static int Saturated(int held, int amount) => (int)Math.Clamp((long)held + amount, int.MinValue, int.MaxValue);

    /// <summary>Adds to the stored number, which starts at 0, and returns the sum.</summary>
    protected static int Increase(string key, int amount)
    {
        var sum = Saturated(Store.Load(key, 0), amount);
        Store.Save(key, sum);
        return sum;
    }
}
