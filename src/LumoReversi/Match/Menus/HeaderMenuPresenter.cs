using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Menus;

/// <summary>The menu and pass buttons above a match; both are inert once the match is decided.</summary>
public sealed class HeaderMenuPresenter : Widget
{
    private readonly HeaderMenuView _view = new();
    private GameSetChecker _gameSetChecker = null!;
    private PlayerAction _playerAction = null!;
    [Inject] private MenuPresenter _menuPresenter = null!;

    public HeaderMenuPresenter() => Add(_view);

    [Inject]
    public void Construct(GameSetChecker gameSetChecker, PlayerAction playerAction) =>
        (_gameSetChecker, _playerAction) = (gameSetChecker, playerAction);

    protected override void Awake()
    {
        Wire(_view.MenuButton, _menuPresenter.Show);
        Wire(_view.PassButton, _playerAction.RequestPass);
    }

    // An online match cannot be walked out of.
    protected override void Start() => _view.MenuButton.Interactable = !ReversiGameSettings.Instance.IsOnline;

    private void Wire(Button button, Action action) => button.OnClick(() =>
    {
        if (!_gameSetChecker.IsGameSet())
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapButton);
            action();
        }
    });
}
