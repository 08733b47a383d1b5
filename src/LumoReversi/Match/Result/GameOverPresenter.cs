using LumoReversi.Audio;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Services.Ads;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Result;

/// <summary>Names the outcome, and leads through an ad to the screens that follow in this game mode.</summary>
public sealed class GameOverPresenter : PresenterBase
{
    private readonly GameOverView _view = new();
    private MemoryGameSettings _memoryGameSettings = null!;
    private CharacterManager _characterManager = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;
    private ReversiGameResult _reversiGameResult = null!;
    private ResultRewardTransition _resultRewardTransition = null!;
    private DungeonClearEvaluator _dungeonClearEvaluator = null!;
    [Inject] private AdMobInterstitial _adMobInterstitial = null!;
    [Inject] private MenuPresenter _menuPresenter = null!;
    [Inject] private SkillUIPresenter _skillUIPresenter = null!;
    [Inject] private DungeonResultPresenter _dungeonResultPresenter = null!;
    private GameResult _gameResult;

    public GameOverPresenter() => Add(_view);

    [Inject]
    public void Construct(
        MemoryGameSettings memoryGameSettings,
        CharacterManager characterManager,
        CharacterSpriteCache characterSpriteCache,
        ReversiGameResult reversiGameResult,
        ResultRewardTransition resultRewardTransition,
        DungeonClearEvaluator dungeonClearEvaluator)
    {
        _memoryGameSettings = memoryGameSettings;
        _characterManager = characterManager;
        _characterSpriteCache = characterSpriteCache;
        _reversiGameResult = reversiGameResult;
        _resultRewardTransition = resultRewardTransition;
        _dungeonClearEvaluator = dungeonClearEvaluator;
    }

    public override void Show()
    {
        base.Show();
        _menuPresenter.Hide();
        SoundManager.Instance.StopBGM();
        _gameResult = _reversiGameResult.CalcGameResult();
        ResultSoundPlayer.Play(_gameResult);
        _view.ResultText.Value = ResultStringBuilder.Build(_gameResult);
        _view.SetWinner(_characterSpriteCache.Load(Winner().CharacterId), Celebration.IsFor(_gameResult, ReversiGameSettings.Instance.You));
        _skillUIPresenter.SetEnableSkillButton(false);
    }

    public void OnInterstitialClosed() => Next();

    public void Next()
    {
        Hide();
        switch (_memoryGameSettings.GameMode)
        {
            case MemoryGameMode.Offline2p or MemoryGameMode.Online:
                _resultRewardTransition.TransitionResultMenu();
                break;
            case MemoryGameMode.Offline1p or MemoryGameMode.Story when _dungeonClearEvaluator.IsDungeonClear(_gameResult):
                _dungeonResultPresenter.Show(_gameResult);
                break;
            case MemoryGameMode.Offline1p or MemoryGameMode.Story:
                _resultRewardTransition.TransitionToNextInStoryMode(_gameResult);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_memoryGameSettings.GameMode));
        }
    }

    protected override void Awake() => _view.OkButton.OnClick(SoundConstants.SE_TapStart, () =>
    {
        Hide();
        _adMobInterstitial.ShowThen(OnInterstitialClosed);
    });

    // After a draw the player's own character stands in.
    private Character Winner() => _gameResult switch
    {
        GameResult.BlackWin => _characterManager.GetCharacter(PlayerTurn.Dark)!,
        GameResult.WhiteWin => _characterManager.GetCharacter(PlayerTurn.Light)!,
        GameResult.CPUWin => _characterManager.GetCharacter(CharacterManager.EnemyCharacterIndex)!,
        _ => _characterManager.GetSelfCharacter()!,
    };
}
