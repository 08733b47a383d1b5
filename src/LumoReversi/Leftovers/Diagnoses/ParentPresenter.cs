/*
 * Wires the parents' screen: the movie button loads the quiz's game directly, the back button its
 * mode selection. Awake also subscribes to the video's events and leaves the gate in None, so
 * PassThrough, with its different destination, runs only after both a reward and a close were
 * reported.
 */
using LumoReversi.Leftovers.Quiz;
using LumoReversi.Services.Ads;

namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>The quiz's screen for parents. It listens to the video, but its own button goes on without showing one.</summary>
public sealed class ParentPresenter : RewardVideoGate
{
    private readonly ParentView _view;

    public ParentPresenter(AdMobRewardVideo adMobReward, SceneObject? fadeObject = null)
        : base(adMobReward, fadeObject) => _view = Add(new ParentView());

    protected override Text Caption => _view.MovieButtonText;

    public void OnMovieButtonClicked() => Next();

    public void Next() => SceneManager.Current.Load(QuizScenes.Game);

    public void OnBackButtonClicked() => SceneManager.Current.Load(QuizScenes.ModeSelect);

    protected override void Awake()
    {
        _view.MovieButton.OnClick(OnMovieButtonClicked);
        _view.BackButton.OnClick(OnBackButtonClicked);
        Initialize();
    }

    protected override void PassThrough() => SceneManager.Current.Load(DiagnosisScenes.ModeSelect);
}
