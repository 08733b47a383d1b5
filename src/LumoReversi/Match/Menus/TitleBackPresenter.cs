using LumoReversi.App.Navigation;
using LumoReversi.Audio;
using LumoReversi.Online.Clients;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>Asks before a match is abandoned, and then reloads the home scene; nothing of the match is saved.</summary>
public sealed class TitleBackPresenter : PresenterBase
{
    private readonly TitleBackView _view = new();
    private ReversiClient _reversiClient = null!;

    public TitleBackPresenter() => Add(_view);

    [Inject]
    public void Construct(ReversiClient reversiClient) => _reversiClient = reversiClient;

    protected override void Awake()
    {
        _view.YesButton.OnClick(SoundConstants.SE_TapYes, Leave);
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, Hide);
    }

    private void Leave()
    {
        if (ReversiGameSettings.Instance.IsOnline)
        {
            _reversiClient.Disconnect();
        }

        SceneManager.Current.Load(SceneNames.Home);
    }
}
