namespace LumoReversi.UI.Dialogs;

/// <summary>Base of the message dialogs, whose singleton opens each dialog as another object of its own class.</summary>
public abstract class MessageDialog<T> : SceneSingleton<T>
    where T : MessageDialog<T>, new()
{
    private T? _dialogPresenter;

    public Action? onYes { get; set; }

    public Action? onNo { get; set; }

    public Action? onDestroyed { get; set; }

    /// <summary>Hides the dialog that was opened last.</summary>
    public void Close() => _dialogPresenter?.SetActive(false);

    protected T Open(T dialog) => _dialogPresenter = SceneManager.Current.Main.Add(dialog);

    /// <summary>Shows either Yes and No, or OK; each of them ends the dialog.</summary>
    protected void OfferAnswers(T dialog, bool isQuestion, Button ok, Button yes, Button no)
    {
        ok.SetActive(!isQuestion);
        yes.SetActive(isQuestion);
        no.SetActive(isQuestion);
        ok.OnClick(() => Answer(dialog, null));
        yes.OnClick(() => Answer(dialog, dialog.onYes));
        no.OnClick(() => Answer(dialog, dialog.onNo));
    }

    protected override void OnDestroy() => onDestroyed?.Invoke();

    private void Answer(T dialog, Action? callback)
    {
        callback?.Invoke();
        dialog.DestroyObject();

        // A dialog that the callback opened is forgotten too, so only its own buttons end it.
        _dialogPresenter = null;
    }
}
