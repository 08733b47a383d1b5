namespace LumoReversi.Services.Cloud;

/// <summary>A platform's client for keeping a remote copy of the save. The desktop host binds none.</summary>
public interface ICloudStorage
{
    /// <summary>Ends with the client's error text, or null on success.</summary>
    Task<string?> Sync(CloudSettings endpoint, KeyValueStore store, string user, string password);
}

/// <summary>Where the remote copies are kept; both values ship empty.</summary>
public sealed record CloudSettings(string URL = "", string ApiKey = "");
