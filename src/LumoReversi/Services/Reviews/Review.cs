namespace LumoReversi.Services.Reviews;

/// <summary>Counts each load of its scene as a launch, and is due on every fourth until the player has answered.</summary>
public sealed class Review : Widget
{
    public const int ShowReviewLaunchCount = 4;

    private const string LaunchCountKey = "LaunchCountForReview";
    private const string ReviewCompletedKey = "ReviewCompletedKey";

    private readonly ReviewSettings _settings = Assets.LoadSettings<ReviewSettings>("review");
    private readonly AndroidReviewDialogPresenter _androidReviewDialogPresenter;

    public Review() => _androidReviewDialogPresenter = Add(new AndroidReviewDialogPresenter(_settings.requestUrl).Hidden());

    private static KeyValueStore Preferences => Application.Current.Preferences;

    public int GetLaunchCount() => Preferences.Load(LaunchCountKey, 0);

    public bool IsReviewCompleted() => Preferences.Load(ReviewCompletedKey, 0) > 0;

    public void DoneReview() => Preferences.Save(ReviewCompletedKey, 1);

    /// <summary>Never while the game has no page in a store.</summary>
    public bool ShouldRequest() =>
        Links.IsWebAddress(GetURL()) && GetLaunchCount() % ShowReviewLaunchCount == 0 && !IsReviewCompleted();

    public void Request() => _androidReviewDialogPresenter.Show(GetURL(), this);

    public string GetURL() => _settings.androidURL;

    protected override void Awake() => Preferences.Save(LaunchCountKey, GetLaunchCount() + 1);
}
