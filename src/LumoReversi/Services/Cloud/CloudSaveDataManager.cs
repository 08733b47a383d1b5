using Autofac;

namespace LumoReversi.Services.Cloud;

/// <summary>The beginning of a cloud backup of the save file; nothing in the game starts it.</summary>
public sealed class CloudSaveDataManager : SceneObject
{
    private readonly CloudSettings _settings = Assets.LoadSettings<CloudSettings>("cloud");

    public string GetURL() => _settings.URL;

    public async Task Sync(string user, string password)
    {
        var application = Application.Current;
        var error = Links.IsWebAddress(GetURL()) && application.Services.TryResolve(out ICloudStorage? client)
            ? await client.Sync(_settings, application.Save, user, password).WaitAsync(Lifetime)
            : "Cloud backup is not set up.";
        if (error is not null)
        {
            Log.Error(error);
        }
    }
}
