using LumoReversi.Audio;
using LumoReversi.Match.Result.Saving;
using LumoReversi.Online.Rating;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.UI;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Result.Menu;

/// <summary>The last screen of a match. Its first opening saves the outcome; its OK reloads the home scene.</summary>
public sealed class ResultMenuPresenter : DialogPresenterBase
{
    private readonly ResultMenuView _view = new();
    private MemoryGameSettings _memoryGameSettings = null!;
    private ResultSaveExecutor _resultSaveExecutor = null!;
    private MemoryOnlineSaveExecutor _onlineSaveExecutor = null!;
    private CalcMemoryResult _calcMemoryResult = null!;
    [Inject] private ResultBoardPresenter _resultBoardPresenter = null!;
    private GameResult _gameResult;

    // None until the menu first opens.
    private ResultState? _resultState;

    public ResultMenuPresenter() => Add(_view);

    /// <summary>Whether the menu is still in use or has sent the player home.</summary>
    public enum ResultState
    {
        State_ResultStart,
        State_TitleBack,
    }

    [Inject]
    public void Construct(
        MemoryGameSettings memoryGameSettings,
        ResultSaveExecutor resultSaveExecutor,
        MemoryOnlineSaveExecutor onlineSaveExecutor,
        CalcMemoryResult calcMemoryResult)
    {
        _memoryGameSettings = memoryGameSettings;
        _resultSaveExecutor = resultSaveExecutor;
        _onlineSaveExecutor = onlineSaveExecutor;
        _calcMemoryResult = calcMemoryResult;
    }

    public void Show(GameResult gameResult)
    {
        Show();
        if (_resultState is not null)
        {
            return;
        }

        (_resultState, _gameResult) = (ResultState.State_ResultStart, gameResult);
        _view.Show();
        _view.ResultText.Value = ResultStringBuilder.Build(gameResult);
        var isCelebration = Celebration.IsFor(gameResult, ReversiGameSettings.Instance.You);
        _view.Emblem.Sprite = Kit.IconSprite(isCelebration ? "trophy" : "game");
        _view.ResultText.SetColor(isCelebration ? Theme.Gold : Theme.Mist);
        _resultBoardPresenter.HideUI();
        SaveResult();
    }

    public void SaveResult()
    {
        switch (_memoryGameSettings.GameMode)
        {
            case MemoryGameMode.Offline1p or MemoryGameMode.Offline2p:
                break;
            case MemoryGameMode.Story:
                _resultSaveExecutor.Save(_gameResult);
                break;
            case MemoryGameMode.Online:
                var result = _calcMemoryResult.CalcResult(ScoreCalculator.GetSelfScore(), ScoreCalculator.GetOpponentScore());
                _onlineSaveExecutor.SaveOnline(result, _memoryGameSettings.OtherRating);
                break;
            default:
                Log.Error($"Invalid GameMode {_memoryGameSettings.GameMode}");
                break;
        }
    }

    protected override void Awake()
    {
        _view.OkButton.OnClick(SoundConstants.SE_TapStart, () =>
        {
            Hide();
            _resultState = ResultState.State_TitleBack;
            SceneManager.Current.Load(SceneNames.Home);
        });
        _view.BoardButton.OnClick(SoundConstants.SE_TapButton, () =>
        {
            Hide();
            _resultBoardPresenter.Show();
        });
    }
}
