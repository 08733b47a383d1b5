/*
 * Opens the match screen from the title. Show swaps the title for the match root and lets
 * GameSceneInitializer start the match for the chosen mode; online, that only sends the request,
 * so the screen is up before the match is built.
 */
using LumoReversi.Audio;
using LumoReversi.Home.Title;
using LumoReversi.Match.Menus;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.UI;

namespace LumoReversi.Match.Screen;

/// <summary>The way into the match screen, for every game mode, online included.</summary>
public sealed class OfflineGamePresenter : PresenterBase
{
    private MemoryGameSettings _memoryGameSettings = null!;
    private GameSceneInitializer _gameSceneInitializer = null!;
    [Inject] private MatchScreen _reversiGameSceneRoot = null!;
    [Inject] private TitleScene _titleScene = null!;
    [Inject] private TitleBackgroundPresenter _titleBackgroundPresenter = null!;

    public OfflineGamePresenter() => Add(new OfflineGameView(), new TitleBackDialogPresenter().Hidden());

    [Inject]
    public void Construct(
        MemoryGameSettings memoryGameSettings,
        GameSceneInitializer gameSceneInitializer,
        LumoReversiProtocolHandler protocolHandler)
    {
        (_memoryGameSettings, _gameSceneInitializer) = (memoryGameSettings, gameSceneInitializer);
        // Done at injection, so the handler is ready before Show can send an online request.
        protocolHandler.Initialize();
    }

    public override void Show()
    {
        // Comes before Initialize, which starts the match's own music in offline modes; stopped
        // afterwards, that music could be cut off.
        SoundManager.Instance.StopBGM();
        _reversiGameSceneRoot.SetActive(true);
        _titleScene.Hide();
        _gameSceneInitializer.Initialize();
        base.Show();
        _titleBackgroundPresenter.Hide();
    }

    protected override void Awake()
    {
        // An enum variable can hold a number that has no name, so the mode is checked here.
        if (!Enum.IsDefined(_memoryGameSettings.GameMode))
        {
            throw new ArgumentOutOfRangeException(nameof(_memoryGameSettings.GameMode), _memoryGameSettings.GameMode, null);
        }
    }
}
