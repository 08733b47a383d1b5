namespace LumoReversi.Leftovers.Behaviours;

/// <summary>An ad facade that never has an ad.</summary>
public sealed class AD : SceneObject
{
    public const string APP_ID = "";
    public const string SCENE_ID = "";

    /// <summary>Told how an ad ended.</summary>
    public delegate void ADResultCallback();

    public ADResultCallback? OnAdSuccessed { get; set; }

    public ADResultCallback? OnAdFail { get; set; }

    public bool IsReady() => false;

    public void ShowAD()
    {
    }

    public void ADSuccess() => OnAdSuccessed?.Invoke();

    public void ADFail() => OnAdFail?.Invoke();
}
