namespace LumoReversi.Data.Master;

/// <summary>A table that reports a failed load instead of raising it.</summary>
public interface IMasterBase
{
    bool IsLoaded();

    bool Load();
}

/// <summary>A table read from one CSV resource; one bad cell fails all of it, and the next load tries again.</summary>
public abstract class MasterBase<T>(string resourcePath) : MasterTable<T>, IMasterBase
    where T : class, new()
{
    public bool Load() => Load(resourcePath);

    public bool Load(string path)
    {
        if (Assets.LoadText(path) is not { } text)
        {
            Log.Warning($"Failed to load resource at path: {path}");
            return false;
        }

        try
        {
            Read(text);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to deserialize data: {error.Message}");
            return false;
        }
    }
}
