/*
 * Show takes the store address and the Review to report to, then activates the widget. Each of the
 * three buttons ends in Finish, which marks the review as done and hides the dialog.
 */
using LumoReversi.Audio;
using LumoReversi.Services.Support;

namespace LumoReversi.Services.Reviews;

/// <summary>Asks for a review or a request; any answer ends the asking for good.</summary>
public sealed class AndroidReviewDialogPresenter : Widget
{
    private readonly AndroidReviewDialogView _view = new();
    private readonly string _requestUrl;
    private string _storeUrl = "";
    private Review? _review;

    public AndroidReviewDialogPresenter(string requestUrl)
    {
        _requestUrl = requestUrl;
        Add(_view);
    }

    public void Show(string getUrl, Review review)
    {
        (_storeUrl, _review) = (getUrl, review);
        SetActive(true);
    }

    protected override void Awake()
    {
        _view.RequestButton.OpensLink(_requestUrl);
        // A second handler beside the one from OpensLink, so one tap opens the form and ends the
        // asking.
        _view.RequestButton.OnClick(Finish);
        // The lambda reads _storeUrl at the tap, because the address arrives with Show and not
        // with the constructor.
        _view.ReviewButton.OnClick(SoundConstants.SE_TapYes, () => Links.Open(_storeUrl));
        _view.ReviewButton.OnClick(Finish);
        _view.NotReviewButton.OnClick(SoundConstants.SE_TapNo, Finish);
    }

    private void Finish()
    {
        _review?.DoneReview();
        SetActive(false);
    }
}
