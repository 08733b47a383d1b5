using LumoReversi.UI.Languages;

namespace LumoReversi.Leftovers.CatBreeding;

/// <summary>The singleton opens message dialogs, each of which is another presenter that carries its callbacks.</summary>
public sealed class DialogPresenter : SceneSingleton<DialogPresenter>
{
    private DialogPresenter? _lastDialog;

    /// <summary>Which buttons a dialog has.</summary>
    public enum DialogType
    {
        OK,
        YesNo,
    }

    public Action? onYes { get; set; }

    public Action? onNo { get; set; }

    public Action? onDestroyed { get; set; }

    public DialogPresenter ShowDialog(string description, DialogType type, Localize localize)
    {
        // Built here, because the template of the same purpose makes the live game's dialog.
        var dialog = new DialogPresenter();
        var view = dialog.Add(new DialogView());
        view.YesButtonText.Value = localize.GetText("Yes");
        view.NoButtonText.Value = localize.GetText("No");
        view.Description.Value = description;
        if (Enum.IsDefined(type))
        {
            Offer(view.OKButton, type == DialogType.OK, () => Dismiss(dialog, null));
            Offer(view.YesButton, type == DialogType.YesNo, () => Dismiss(dialog, dialog.onYes));
            Offer(view.NoButton, type == DialogType.YesNo, () => Dismiss(dialog, dialog.onNo));
        }

        return _lastDialog = SceneManager.Current.Main.Add(dialog);
    }

    /// <summary>Hides the newest dialog without answering it.</summary>
    public void Close() => _lastDialog?.SetActive(false);

    protected override void OnDestroy() => onDestroyed?.Invoke();

    private static void Offer(Button button, bool isShown, Action onClick)
    {
        button.SetActive(isShown);
        button.OnClick(onClick);
    }

    private void Dismiss(DialogPresenter dialog, Action? answer)
    {
        answer?.Invoke();
        dialog.DestroyObject();
        _lastDialog = null;
    }
}
