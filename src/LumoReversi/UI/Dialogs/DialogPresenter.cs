namespace LumoReversi.UI.Dialogs;

/// <summary>The generic message dialog. The singleton opens dialogs; each open dialog is another object of this class.</summary>
public sealed class DialogPresenter : SceneSingleton<DialogPresenter>
{
    public const string TemplatePath = "Prefabs/UI/Dialog/DialogCanvas";

    private readonly DialogView? _dialogView;
    private DialogPresenter? _dialogPresenter;

    public DialogPresenter()
    {
    }

    public DialogPresenter(DialogView view)
    {
        _dialogView = Add(view);
        Layer = Layers.Dialog;
    }

    /// <summary>Which buttons a dialog has.</summary>
    public enum DialogType
    {
        OK,
        YesNo,
    }

    public Action? onYes { get; set; }

    public Action? onNo { get; set; }

    public Action? onDestroyed { get; set; }

    /// <summary>Opens a new dialog and returns it, for the caller to add its Yes and No handlers.</summary>
    public DialogPresenter ShowDialog(string description, DialogType dialogType)
    {
        var dialog = (DialogPresenter)Assets.LoadTemplate(TemplatePath)!();
        var view = dialog._dialogView!;
        view.Description.Value = description;
        view.OKButton.SetActive(dialogType == DialogType.OK);
        view.YesButton.SetActive(dialogType == DialogType.YesNo);
        view.NoButton.SetActive(dialogType == DialogType.YesNo);
        view.OKButton.OnClick(() => Answer(dialog, null));
        view.YesButton.OnClick(() => Answer(dialog, dialog.onYes));
        view.NoButton.OnClick(() => Answer(dialog, dialog.onNo));
        return _dialogPresenter = SceneManager.Current.Main.Add(dialog);
    }

    /// <summary>Hides the dialog that was opened last.</summary>
    public void Close() => _dialogPresenter?.SetActive(false);

    protected override void OnDestroy() => onDestroyed?.Invoke();

    private void Answer(DialogPresenter dialog, Action? callback)
    {
        callback?.Invoke();
        dialog.DestroyObject();
        _dialogPresenter = null;
    }
}
