namespace LumoReversi.Services.Cloud;

/// <summary>The upload panel of the backup screen. It is inert: its buttons start nothing.</summary>
public sealed class CloudSavePresenter : Widget
{
    public CloudSavePresenter() => Add(new CloudSaveView());
}
