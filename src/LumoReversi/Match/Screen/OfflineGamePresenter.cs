using LumoReversi.App.Navigation;
using LumoReversi.Audio;
using LumoReversi.Match.Menus;
using LumoReversi.Online.Relay;

namespace LumoReversi.Match.Screen;

/// <summary>The way into the match screen, for every game mode, online included.</summary>
public sealed class OfflineGamePresenter : Widget
{
    private GameSceneInitializer _gameSceneInitializer = null!;
    private MatchScreen _reversiGameSceneRoot = null!;
    private TitleScene _titleScene = null!;

    public OfflineGamePresenter() => Add(new OfflineGameView(), new TitleBackDialogPresenter().Hidden());

    [Inject]
    public void Construct(GameSceneInitializer gameSceneInitializer, LumoReversiProtocolHandler protocolHandler)
    {
        _gameSceneInitializer = gameSceneInitializer;
        protocolHandler.Initialize();
    }

    [Inject]
    public void Link(MatchScreen reversiGameSceneRoot, TitleScene titleScene) =>
        (_reversiGameSceneRoot, _titleScene) = (reversiGameSceneRoot, titleScene);

    public void Show()
    {
        SoundManager.Instance.StopBGM();
        _reversiGameSceneRoot.SetActive(true);
        _titleScene.Hide();
        _gameSceneInitializer.Initialize();
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
