using LumoReversi.Match.Result;
using LumoReversi.Play.Modes;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon;

/// <summary>Celebrates a dungeon's last floor before the rewards.</summary>
public sealed class DungeonResultPresenter : DialogPresenterBase
{
    private readonly DungeonResultView _view = new();
    private ResultRewardTransition _resultRewardTransition = null!;
    private DungeonInfoProvider _dungeonInfoProvider = null!;
    private GameResult _gameResult;

    public DungeonResultPresenter() => Add(_view);

    [Inject]
    public void Construct(ResultRewardTransition transition, DungeonInfoProvider dungeonInfo) =>
        (_resultRewardTransition, _dungeonInfoProvider) = (transition, dungeonInfo);

    public void Show(GameResult gameResult)
    {
        Show();

        // Kept even when the name is missing, or the rewards would show the win as a loss.
        _gameResult = gameResult;
        _dungeonInfoProvider.GetDungeonName(out var name, ReversiGameSettings.Instance.StageNo);
        _view.DungeonNameText.Value = name;
    }

    protected override void Awake() => _view.OkButton.OnClick(() =>
    {
        _resultRewardTransition.TransitionToNextInStoryMode(_gameResult);
        Hide();
    });
}
