/*
 * Runs the game-mode menu, where story, offline play, statistics and back are plain transitions,
 * while Online drives a small state machine held in _networkState. The Online button sets up the
 * online mode and calls Connect, which puts up the waiting displays and enters WaitConnect. Update
 * polls until the connection stands, then sends the add-player request. The answer comes back
 * through the subscription made in Awake, and OnHandshakeAnswer opens the character selection or
 * an error dialog. Disabling the menu returns the state to Disconnect, so an answer that comes
 * later is ignored.
 */
using LumoReversi.Audio;
using LumoReversi.Home.Title;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Notices;
using LumoReversi.Online.Rating;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.UI;

namespace LumoReversi.Online.Menu;

/// <summary>The game-mode menu. Its Online button connects and passes the version handshake before the lobby opens.</summary>
public sealed class SelectionGameModeDialogPresenter : DialogPresenterBase
{
    private const int HandshakeAccepted = 0;
    private const int HandshakeUpdateRequired = 1;

    private readonly SelectionGameModeDialogView _view = new();
    private readonly StatsPresenter _statsPresenter = new StatsPresenter().Hidden();
    private readonly WaitDialogPresenter _waitDialogPresenter = new WaitDialogPresenter().Hidden();
    private readonly LoadingIndicator _loadingIndicator = new LoadingIndicator().Hidden();
    private TestClient _testClient = null!;
    private ReversiClient _reversiClient = null!;
    private LumoReversiClient _lumoReversiClient = null!;
    private GameModeInitializer _gameModeInitializer = null!;
    [Inject] private LumoReversiTitlePresenter _titlePresenter = null!;
    [Inject] private ErrorDialogPresenter _errorDialogPresenter = null!;
    [Inject] private OnlineCharacterSelectionPresenter _onlineCharacterSelectionPresenter = null!;
    [Inject] private VSCharacterSelectionPresenter _vsCharacterSelectionPresenter = null!;
    [Inject] private DifficultySelectionTransitioner _difficultySelectionTransitioner = null!;
    /// <summary>
    /// Starts as Disconnect, the enum's zero value, so Update does nothing until Connect has run.
    /// </summary>
    private NetworkState _networkState;

    public SelectionGameModeDialogPresenter() => Add(_view, _statsPresenter, _waitDialogPresenter, _loadingIndicator.At(0, 440));

    /// <summary>How far the Online button has come.</summary>
    public enum NetworkState
    {
        Disconnect,
        connected,
        waitAddPlayer,
        completedAddPlayer,
        /// <summary>
        /// Must keep the highest number, although it is the first state that Connect sets: Update
        /// throws for anything above it as undefined.
        /// </summary>
        WaitConnect,
    }

    [Inject]
    public void Construct(TestClient testClient, ReversiClient reversi, LumoReversiClient client, GameModeInitializer modes) =>
        (_testClient, _reversiClient, _lumoReversiClient, _gameModeInitializer) = (testClient, reversi, client, modes);

    public void ChangeNetworkState(NetworkState state) => _networkState = state;

    /// <summary>
    /// Does not wait for the connection. It only sets WaitConnect, and Update finds out on a later
    /// frame whether the connection stands.
    /// </summary>
    public void Connect()
    {
        _lumoReversiClient.Initialize();
        _waitDialogPresenter.Show("サーバーと接続しています");
        _loadingIndicator.Show(Translations.Get("通信中..."));
        ChangeNetworkState(NetworkState.WaitConnect);
    }

    public void OnOffline2PButton()
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        _gameModeInitializer.InitializeOfflineVS();
        _vsCharacterSelectionPresenter.ShowAndHidePrevious(this);
    }

    protected override void Awake()
    {
        _view.StoryButton.OnClick(
            () => _difficultySelectionTransitioner.TransitionToDifficultySelection(this, (int)Difficulty.Lunatic));
        _view.Offiline2PButton.OnClick(OnOffline2PButton);
        _view.OnlineButton.OnClick(SoundConstants.SE_TapStart, OnOnlineButton);
        _view.StatsButton.OnClick(_statsPresenter.Show);
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, OnBackButton);
        // The request in Update returns nothing that is used there; its answer arrives here,
        // possibly after the player has left the menu.
        _reversiClient.ObservableResponseReversiAddNewPlayer.Subscribe(OnHandshakeAnswer).AddTo(this);
    }

    protected override void Update()
    {
        // Takes at most one step per call: one frame notices the connection and sets connected,
        // the next sends the request and sets waitAddPlayer. No branch matches waitAddPlayer, so
        // the request goes out once per Connect and not on every frame.
        if (_networkState == NetworkState.WaitConnect && _testClient.IsConnectionEstablish())
        {
            ChangeNetworkState(NetworkState.connected);
        }
        else if (_networkState == NetworkState.connected)
        {
            _reversiClient.RequestReversiAddNewPlayer();
            ChangeNetworkState(NetworkState.waitAddPlayer);
        }
        else if (_networkState > NetworkState.WaitConnect)
        {
            throw new ArgumentOutOfRangeException(nameof(_networkState), _networkState, null);
        }
    }

    // Whoever leaves for another mode has stopped waiting: a server that turns up later must not open the lobby in that mode.
    protected override void OnDisable()
    {
        _loadingIndicator.Hide();
        ChangeNetworkState(NetworkState.Disconnect);
    }

    private void OnOnlineButton()
    {
        _gameModeInitializer.InitializeOnline();
        Connect();
    }

    private void OnBackButton()
    {
        Hide();
        _titlePresenter.Show();
    }

    private void OnHandshakeAnswer(int answer)
    {
        // OnDisable has set this state, so the player is no longer waiting and neither the lobby
        // nor an error may open.
        if (_networkState == NetworkState.Disconnect)
        {
            return;
        }

        _waitDialogPresenter.Hide();
        _loadingIndicator.Hide();
        switch (answer)
        {
            case HandshakeUpdateRequired:
                // The menu stays open beneath the message. VersionError counts as fatal in
                // ErrorDialogPresenter, so OK there loads the home scene again.
                _errorDialogPresenter.ShowFixedText(ErrorDialogPresenter.ErrorType.VersionError, "アプリの更新を行ってください");
                break;
            // The connection can drop between the answer and this check, so an accepted handshake
            // opens the character selection only while the connection still stands; otherwise the
            // next case reports the loss.
            case HandshakeAccepted when _testClient.IsConnectionEstablish():
                _onlineCharacterSelectionPresenter.ShowAndHidePrevious(this);
                break;
            case HandshakeAccepted:
                Hide();
                _errorDialogPresenter.Show(ErrorDialogPresenter.ErrorType.DisconnectMy, Translations.Get("key_connecting_now"));
                break;
        }
    }
}
