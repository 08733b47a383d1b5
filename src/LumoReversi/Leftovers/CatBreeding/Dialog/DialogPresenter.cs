using LumoReversi.UI;
using LumoReversi.UI.Dialogs;
using LumoReversi.UI.Languages;

namespace LumoReversi.Leftovers.CatBreeding.Dialog;

/// <summary>A message dialog that takes the words for Yes and No from the caller's text table.</summary>
public sealed class DialogPresenter : MessageDialog<DialogPresenter>
{
    /// <summary>Which buttons a dialog has.</summary>
    public enum DialogType
    {
        OK,
        YesNo,
    }

    public DialogPresenter ShowDialog(string description, DialogType type, Localize localize)
    {
        // Built here, because the template of the same purpose makes the live game's dialog.
        var dialog = new DialogPresenter { Layer = Layers.Dialog };
        var view = dialog.Add(new DialogView());
        view.YesButtonText.Value = localize.GetText("Yes");
        view.NoButtonText.Value = localize.GetText("No");
        view.Description.Value = description;
        if (Enum.IsDefined(type))
        {
            OfferAnswers(dialog, type == DialogType.YesNo, view.OKButton, view.YesButton, view.NoButton);
        }

        return Open(dialog);
    }
}
