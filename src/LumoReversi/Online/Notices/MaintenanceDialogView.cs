namespace LumoReversi.Online.Notices;

/// <summary>The server is closed for now; its OK leads nowhere, and looks it.</summary>
public sealed class MaintenanceDialogView : MessageView
{
    public MaintenanceDialogView()
        : base("lantern", "key_Maintenance") => OkButton.Interactable = false;
}
