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

    /// <summary>Adds to the stored number, which starts at 0, and returns the sum.</summary>
    protected static int Increase(string key, int amount)
    {
        var sum = Store.Load(key, 0) + amount;
        Store.Save(key, sum);
        return sum;
    }
}
