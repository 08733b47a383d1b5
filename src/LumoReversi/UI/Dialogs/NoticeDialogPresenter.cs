/*
 * Shows a notice whose message is fixed at construction, and passes each OK press on to
 * subscribers of OnOkButtonClicked.
 */
namespace LumoReversi.UI.Dialogs;

/// <summary>A fixed notice that announces its OK.</summary>
public sealed class NoticeDialogPresenter : PresenterBase
{
    private readonly NoticeDialogView _view;
    private readonly Subject<Unit> _okButtonSubject = new();

    public NoticeDialogPresenter(string messageTerm) => _view = Add(new NoticeDialogView(messageTerm));

    public Observable<Unit> OnOkButtonClicked => _okButtonSubject;

    protected override void Awake() => _view.OKButton.OnClick(() =>
    {
        // Subscribers are told first, so Hide runs only after their handlers return.
        _okButtonSubject.OnNext(Unit.Default);
        Hide();
    });
}
