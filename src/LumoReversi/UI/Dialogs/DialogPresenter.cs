namespace LumoReversi.UI.Dialogs;

/// <summary>The generic message dialog. The singleton opens dialogs; each open dialog is another object of this class.</summary>
public sealed class DialogPresenter : MessageDialog<DialogPresenter>
{
    public const string TemplatePath = "Prefabs/UI/Dialog/DialogCanvas";

    private readonly DialogView? _dialogView;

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

    /// <summary>Opens a new dialog and returns it, for the caller to add its Yes and No handlers.</summary>
    public DialogPresenter ShowDialog(string description, DialogType dialogType)
    {
        var dialog = (DialogPresenter)Assets.LoadTemplate(TemplatePath)!();
        var view = dialog._dialogView!;
        view.Description.Value = description;
        OfferAnswers(dialog, dialogType == DialogType.YesNo, view.OKButton, view.YesButton, view.NoButton);
        return Open(dialog);
    }
}
