namespace LumoReversi.UI;

/// <summary>
/// Covers every screen of a game started on a data folder that another running game holds: it says so, and offers only
/// to close. Such a game writes nothing.
/// </summary>
public sealed class SecondCopyNotice : Widget
{
    private readonly Button _closeButton = Kit.PrimaryButton("key_Close");
    private readonly Widget _dialog;

    public SecondCopyNotice()
    {
        Layer = Layers.SaveNotice;
        _dialog = Kit.Dialog(
            Kit.Icon("warning", 112),
            Kit.Caption(Kit.Heading("key_AlreadyOpenCaption")),
            Kit.Paragraph("key_AlreadyOpenMessage", lines: 4),
            _closeButton);
        Add(_dialog);
    }

    public bool IsShown => _dialog.IsActive;

    protected override void Awake()
    {
        _closeButton.OnClick(Application.Current.RequestQuit);
        _dialog.SetActive(Application.Current.IsDataFolderHeldElsewhere);
    }
}
