/*
 * Shows a notice with no button, with OK, or with No and Yes, and passes each tap on through an
 * observable. Show sets up the buttons and texts for one notice and activates the dialog; the
 * handlers made in Awake then publish the answers. A tap leaves the dialog open, so the subscriber
 * has to hide it.
 */
using LumoReversi.Audio;
using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>The lobby's notices and questions. It only announces the answer; whoever asked hides it.</summary>
public sealed class JankenOnlineNoticeDialogPresenter : PresenterBase
{
    private readonly JankenOnlineNoticeDialogView _view = new();
    private readonly Subject<int> _okSubject = new();
    private readonly Subject<int> _yesSubject = new();
    private readonly Subject<int> _noSubject = new();

    public JankenOnlineNoticeDialogPresenter() => Add(_view);

    /// <summary>Which buttons the dialog offers.</summary>
    public enum NoticeType
    {
        /// <summary>
        /// Offers no button at all, so the player cannot answer it and other code has to hide it.
        /// </summary>
        Default,
        OK,
        YesNo,
    }

    public Observable<int> OnOkObservable => _okSubject;

    public Observable<int> OnYesObservable => _yesSubject;

    public Observable<int> OnNoObservable => _noSubject;

    public void Show(NoticeType noticeType, string content, bool isErrorDialog)
    {
        // Checked before any widget changes, so an undefined type leaves the dialog as it was.
        if (!Enum.IsDefined(noticeType))
        {
            throw new ArgumentOutOfRangeException(nameof(noticeType), noticeType, null);
        }

        _view.OkButton.SetActive(noticeType == NoticeType.OK);
        _view.NoButton.SetActive(noticeType == NoticeType.YesNo);
        _view.YesButton.SetActive(noticeType == NoticeType.YesNo);
        _view.CaptionText.Value = isErrorDialog ? Translations.Get("エラー") : "";
        _view.CaptionText.SetActive(isErrorDialog);
        // An error's content is a term that gets translated here, with the type's name added, such
        // as "NoticeCode OK". Other content is shown as passed.
        _view.ContentText.Value = isErrorDialog ? $"{Translations.Get(content)} NoticeCode {noticeType}" : content;
        SetActive(true);
    }

    protected override void Awake()
    {
        _view.OkButton.OnClick(SoundConstants.SE_TapButton, () => _okSubject.OnNext(0));
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, () => _noSubject.OnNext(0));
        _view.YesButton.OnClick(SoundConstants.SE_TapYes, () => _yesSubject.OnNext(0));
    }
}
