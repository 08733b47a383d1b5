/*
 * Brings two players together, either in a room with a password or by random matching, and also
 * speaks the sevens protocol's own handshake, start and commands. Requests go out over
 * TestClient's connection, and Initialize routes the answers and notices into subjects that the
 * observable properties expose. For a password match, one phone creates a room and the other
 * enters it, after which the ready notice brings the room's parameters. For a random match, one
 * request is followed by the random ready notice. LumoReversiClient calls Initialize only when
 * GorvoReversiClient reports a first start.
 */
using LumoReversi.Online.Connection;

namespace LumoReversi.Online.Clients;

/// <summary>Speaks password rooms and random matching.</summary>
public sealed class SevensClient(TestClient testClient)
{
    public const int SevensApplicationProtocolVersion = 1;

    public const string ProtocolName_RequestSevensAddNewPlayer = "RequestSevensAddNewPlayer";
    public const string ProtocolName_ResponseSevensAddNewPlayer = "ResponseSevensAddNewPlayer";
    public const string ProtocolName_RequestSevensGameStart = "RequestSevensGameStart";
    public const string ProtocolName_ResponseSevensGameStart = "ResponseSevensGameStart";
    public const string ProtocolName_NotifySevensGameStart = "NotifySevensGameStart";
    public const string ProtocolName_RequestSevensCommand = "RequestSevensCommand";
    public const string ProtocolName_ResponseSevensCommand = "ResponseSevensCommand";
    public const string ProtocolName_NotifySevensCommand = "NotifySevensCommand";
    public const string ProtocolName_RequestCreateMatchingRoomWithInfo = "RequestCreateMatchingRoomWithInfo";
    public const string ProtocolName_ResponseCreateMatchingRoomWithInfo = "ResponseCreateMatchingRoomWithInfo";
    public const string ProtocolName_RequestEnterMatchingRoomWithInfo = "RequestEnterMatchingRoomWithInfo";
    public const string ProtocolName_ResponseEnterMatchingRoomWithInfo = "ResponseEnterMatchingRoomWithInfo";
    public const string ProtocolName_RequestRandomMatchWithInfo = "RequestRandomMatchWithInfo";
    public const string ProtocolName_ResponseRandomMatchWithInfo = "ResponseRandomMatchWithInfo";
    public const string ProtocolName_NotifyRandomMatchWithInfo = "NotifyRandomMatchWithInfo";
    /// <summary>
    /// The value differs from the constant's name, and it is the value that has to match the
    /// server's event. The log label in Initialize follows the name instead.
    /// </summary>
    public const string ProtocolName_NotifyReadyPasswordMatchWithInfo = "NotifyReadyPasswordMatchingRoomWithInfo";

    /// <summary>
    /// Kept as text because player counts travel that way, in both the room requests and the start
    /// request.
    /// </summary>
    private const string PlayerNum = "2";

    private readonly IRelayConnection _socket = testClient.Socket;
    private readonly Subject<int> _responseSevensAddNewPlayerSubject = new();
    private readonly Subject<NetworkSettings> _responseSevensGameStart = new();
    private readonly Subject<SevensCommand> _notifySevensCommand = new();
    /// <summary>
    /// Distinct from TestClient's subject of the same name: this one is fed by the event with game
    /// parameters, so a screen must subscribe to the client through which it sent its request.
    /// </summary>
    private readonly Subject<TestClient.RoomInfo> _responseCreateRoomSubject = new();
    private readonly Subject<int> _responseEnterRoomSubject = new();
    private readonly Subject<NotifyRoomGameParams> _notifyReadyPasswordMatch = new();
    private readonly Subject<NotifyRoomGameParams> _notifyReadyRandomMatch = new();

    public Observable<int> ObservableResponseSevensAddNewPlayer => _responseSevensAddNewPlayerSubject;

    public Observable<NetworkSettings> OnResponseSevensGameStart => _responseSevensGameStart;

    public Observable<SevensCommand> OnNotifySevensCommand => _notifySevensCommand;

    public Observable<TestClient.RoomInfo> OnResponseCreateRoom => _responseCreateRoomSubject;

    public Observable<int> OnResponseEnterRoom => _responseEnterRoomSubject;

    public Observable<NotifyRoomGameParams> OnNotifyReadyPasswordMatch => _notifyReadyPasswordMatch;

    public Observable<NotifyRoomGameParams> OnNotifyReadyRandomMatch => _notifyReadyRandomMatch;

    /// <summary>
    /// Registers handlers without checking for earlier ones, so it relies on its caller to run it
    /// once per connection.
    /// </summary>
    public void Initialize()
    {
        _socket.OnInteger(ProtocolName_ResponseSevensAddNewPlayer, _responseSevensAddNewPlayerSubject.OnNext);
        _socket.OnRecord<NetworkSettings>(ProtocolName_ResponseSevensGameStart, _responseSevensGameStart.OnNext);
        _socket.LogOn(ProtocolName_NotifySevensGameStart);
        _socket.OnRecord<SevensCommand>(ProtocolName_NotifySevensCommand, _notifySevensCommand.OnNext);
        // The direct response to a random match request is only logged. What subscribers get is
        // the later notice, handled two lines below, which carries the room's parameters.
        _socket.LogOn(ProtocolName_ResponseRandomMatchWithInfo);
        _socket.LogOn(ProtocolName_NotifyRandomMatchWithInfo, "NotifyReadyRandomMatchWithInfo");
        _socket.OnRecord<NotifyRoomGameParams>(ProtocolName_NotifyRandomMatchWithInfo, _notifyReadyRandomMatch.OnNext);
        _socket.LogOn(ProtocolName_NotifyReadyPasswordMatchWithInfo, "NotifyReadyPasswordMatchWithInfo");
        // Goes through a method of its own, unlike the random notice, so that the decoded room is
        // logged before it is published.
        _socket.OnRecord<NotifyRoomGameParams>(ProtocolName_NotifyReadyPasswordMatchWithInfo, OnPasswordRoomReady);
        _socket.OnRecord<TestClient.RoomInfo>(ProtocolName_ResponseCreateMatchingRoomWithInfo, _responseCreateRoomSubject.OnNext);
        _socket.OnInteger(ProtocolName_ResponseEnterMatchingRoomWithInfo, _responseEnterRoomSubject.OnNext);
    }

    /// <summary>
    /// Passes on TestClient's answer, including its exception for a state outside the known range.
    /// </summary>
    public bool IsConnectionEstablish() => testClient.IsConnectionEstablish();

    /// <summary>
    /// Only writes a log line by way of TestClient; RequestSevensGameStart is what tells the
    /// server.
    /// </summary>
    public void GameStart() => testClient.GameStart();

    /// <summary>
    /// The four numbers travel in this order as gameParams, and NotifyRoomGameParams.Param reads a
    /// room's parameters by the same kind of index, starting at 0.
    /// </summary>
    public void RequestCreateMatchingRoom(int param1, int param2, int param3, int param4)
    {
        Log.Info($"RequestCreateMatchRoom {PlayerNum}");
        RequestRoom(ProtocolName_RequestCreateMatchingRoomWithInfo, testClient.GameName, [param1, param2, param3, param4]);
    }

    /// <summary>
    /// Sends the plain game name, the same one that RequestCreateMatchingRoom uses, without the
    /// rule suffix of random matching.
    /// </summary>
    public void RequestEnterMatchingRoom(string password) =>
        _socket.Emit(ProtocolName_RequestEnterMatchingRoomWithInfo, Requests.RoomEntry(password));

    /// <param name="param1">The matching rule; the server pairs only players who sent the same one.</param>
    public void RequestRandomMatching(int param1)
    {
        Log.Info($"RequestRandomMatching {PlayerNum}");
        // The rule is sent twice: as a suffix of the game name and as the first parameter. With
        // param1 = 3 the name ends in " 3" and gameParams is [3, 0, 0, 0], so players with
        // different rules ask for different names.
        RequestRoom(ProtocolName_RequestRandomMatchWithInfo, $"{testClient.GameName} {param1}", [param1, 0, 0, 0]);
    }

    public void RequestSevensAddNewPlayer() =>
        _socket.Emit(ProtocolName_RequestSevensAddNewPlayer, Requests.Handshake(SevensApplicationProtocolVersion));

    public void RequestSevensGameStart()
    {
        Log.Info(ProtocolName_RequestSevensGameStart);
        // The key here is player_num, whereas room requests use player_numbers; each message needs
        // its own spelling.
        _socket.Emit(ProtocolName_RequestSevensGameStart, new { player_num = PlayerNum });
    }

    public void RequestRoomInfo() => _socket.Emit("RequestRoomInfo");

    /// <summary>
    /// The names of the anonymous object's members become the JSON keys, and two of them are taken
    /// from the parameters. Renaming gameName or gameParams here would therefore change the
    /// message.
    /// </summary>
    private void RequestRoom(string eventName, string gameName, int[] gameParams) =>
        _socket.Emit(eventName, new { gameName, player_numbers = PlayerNum, gameParams });

    private void OnPasswordRoomReady(NotifyRoomGameParams room)
    {
        Log.Info($"NotifyReadyPasswordMatchWithInfo decodedJson={room}");
        _notifyReadyPasswordMatch.OnNext(room);
    }

    /// <summary>The notice that a room has both its players.</summary>
    public sealed record NotifyRoomGameParams(int protocolVersion)
    {
        /// <summary>
        /// Starts as ten zeros, but JSON null can replace the array and a shorter one can arrive.
        /// Param covers both: with [2, 0, 0, 0], Param(0) is 2 and Param(7) is 0, and with null
        /// each index gives 0.
        /// </summary>
        public int[]? gameParams { get; init; } = new int[10];

        /// <summary>A parameter that the server left out counts as 0.</summary>
        public int Param(int index) => gameParams?.ElementAtOrDefault(index) ?? 0;
    }

    /// <summary>A match's seed and this phone's side.</summary>
    public sealed record NetworkSettings(int seed, int turn);

    /// <summary>A turn of the sevens protocol.</summary>
    public sealed record SevensCommand(int turn, int number, float rating, int sute);

    /// <inheritdoc/>
    public sealed record RoomInfoList : RoomListing;

    /// <inheritdoc/>
    public sealed record Player : RoomMember;
}
