/*
 * Show opens the dialog and sets its two terms; a tap on OK tells the subscribers of
 * OnOkButtonObservable and hides the dialog.
 */
namespace LumoReversi.UI.Dialogs;

/// <summary>A caption and a message, both given as terms, with an OK button.</summary>
public sealed class CommonDialogPresenter : PresenterBase
{
    private readonly CommonDialogView _commonDialogView = new();
    private readonly Subject<Unit> _onOkButtonSubject = new();

    public CommonDialogPresenter() => Add(_commonDialogView);

    public Observable<Unit> OnOkButtonObservable => _onOkButtonSubject;

    public void Show(string captionTerm, string messageTerm)
    {
        Show();
        _commonDialogView.SetCaptionTextKey(captionTerm);
        _commonDialogView.SetMessageTextKey(messageTerm);
    }

    protected override void Awake() => _commonDialogView.OkButton.OnClick(() =>
    {
        // OnNext runs the subscribers at once, so they act while the dialog is still open.
        _onOkButtonSubject.OnNext(Unit.Default);
        Hide();
    });
}
