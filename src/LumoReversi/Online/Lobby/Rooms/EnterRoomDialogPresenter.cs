using LumoReversi.Audio;
using LumoReversi.Match.Screen;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Notices;
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.Rooms;

/// <summary>Joins a friend's room by its id.</summary>
public sealed class EnterRoomDialogPresenter : PresenterBase
{
    private const int Code_Error = 1;

    private readonly EnterRoomDialogView _view = new();
    private SevensClient _sevensClient = null!;
    [Inject] private ErrorDialogPresenter _errorDialogPresenter = null!;
    [Inject] private OfflineGamePresenter _onlineGamePresenter = null!;
    [Inject] private MatchingDialogPresenter _matchingDialogPresenter = null!;
    private string _password = "";

    public EnterRoomDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(SevensClient sevensClient) => _sevensClient = sevensClient;

    protected override void Awake()
    {
        _view.EnterRoomButton.OnClick(SoundConstants.SE_TapStart, EnterRoom);
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, OnBackButton);
        _sevensClient.OnResponseEnterRoom.Subscribe(OnEntryAnswer).AddTo(this);
        _sevensClient.OnNotifyReadyPasswordMatch.Where(_ => IsActive).Subscribe(_ => OnRoomReady()).AddTo(this);
    }

    protected override void Update()
    {
        // Every room id is six digits; anything shorter could only be answered "no such room".
        _view.EnterRoomButton.Interactable = IsRoomId(_view.InputField.Value);
        if (!_sevensClient.IsConnectionEstablish())
        {
            _errorDialogPresenter.ShowConnectionLost();
        }
    }

    // A pasted id often brings a blank along; the id is still sent as it was typed.
    private static bool IsRoomId(string text) => text.Trim() is { Length: 6 } id && id.All(char.IsAsciiDigit);

    private void EnterRoom()
    {
        _password = _view.InputField.Value;
        _sevensClient.RequestEnterMatchingRoom(_password);

        // Going back now could leave the player in a room without knowing it.
        _view.BackButton.Interactable = false;
    }

    private void OnEntryAnswer(int answer)
    {
        _view.BackButton.Interactable = true;
        if (answer == Code_Error)
        {
            _errorDialogPresenter.ShowFixedText(ErrorDialogPresenter.ErrorType.NotExistsRoom, "ルームID {0} のルームは存在しません", _password);
        }
    }

    private void OnRoomReady()
    {
        Hide();
        _sevensClient.GameStart();
        _onlineGamePresenter.Show();
    }

    private void OnBackButton()
    {
        _matchingDialogPresenter.Show();
        Hide();
    }
}
