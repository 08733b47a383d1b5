/*
 * Joins one level's card to its daily play count and turns taps on the card into level numbers.
 * The constructor draws the preview, and Initialize then sets the level, the progress and the
 * daily limit. Taps split into two streams by the card's lock at that moment, so a locked card
 * still answers, but not as a start.
 */
namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The button of one level.</summary>
public sealed class StageLevelSelectContentPresenter : Widget
{
    private readonly StageLevelSelectContentView _view = new();
    private readonly StageLevelPlayCountPresenter _stageLevelPlayCountPresenter = new();
    private int _level;

    public StageLevelSelectContentPresenter(StagePreview preview)
    {
        Add(_view).SetPreview(preview);
        _view.PurchaseButton.Add(_stageLevelPlayCountPresenter.At(128, 42));
    }

    /// <summary>Gives the level at every tap.</summary>
    public Observable<int> OnClick => _view.PurchaseButton.Clicked.Where(_ => !_view.IsLocked).Select(_ => _level);

    /// <summary>Gives the number at every tap while the card is locked.</summary>
    public Observable<int> OnLockedClick => _view.PurchaseButton.Clicked.Where(_ => _view.IsLocked).Select(_ => _level);

    public static string GetButtonText(string stageName) => stageName;

    public void Initialize(
        int stageLevel,
        string stageName,
        bool isStageLevelClear,
        bool stageLevelUnlock,
        StageType stageType,
        int playCount,
        DailyPlayLimit dailyPlayLimit,
        StageLevelKey stageLevelKey)
    {
        _level = stageLevel;
        _view.ButtonText.Value = GetButtonText(stageName);
        _view.SetProgress(stageLevelUnlock, isStageLevelClear);
        switch (stageType)
        {
            case StageType.Normal:
                _stageLevelPlayCountPresenter.Hide();
                break;
            case StageType.PlayLimit:
                _stageLevelPlayCountPresenter.Show(playCount);
                // SetProgress has just made the button tappable, so this has to come after it. It
                // turns the button off only for an unlocked level that CanPlay refuses; a locked
                // one stays tappable so that it can tell which win opens it.
                SetActive(!stageLevelUnlock || dailyPlayLimit.CanPlay(stageLevelKey));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stageType), stageType, null);
        }
    }

    /// <summary>Switches whether the button can be tapped; it stays in sight.</summary>
    public new void SetActive(bool b) => _view.PurchaseButton.Interactable = b;
}
