/*
 * Starts the relay connection, remembers the id that the server gives this player, and publishes
 * connection, maintenance and room notices. Initialize opens both namespaces on its first call and
 * then registers the handlers, which feed the subjects behind the observable properties. The other
 * protocol clients send and listen on the same connection through Socket. PlayerId, set at each
 * connect message, decides which half of a two-player command and which removal notice belong to
 * this phone.
 */
using LumoReversi.Online.Connection;

namespace LumoReversi.Online.Clients;

/// <summary>Owns the home scene's connection to the relay server and the notices that several screens share.</summary>
/// <param name="connection">The root namespace, on which every event travels.</param>
/// <param name="idleConnection">The second namespace, which is opened and then left alone.</param>
public sealed partial class TestClient(IRelayConnection connection, IRelayConnection idleConnection)
{
    /// <summary>
    /// Belongs to this client's own handshake; the other protocol clients count their versions
    /// separately.
    /// </summary>
    public const int ApplicationProtocolVersion = 2;

    private const string IdleNamespace = "/janken_namespace";

    private readonly Subject<int> _responseAddNewPlayerSubject = new();
    private readonly Subject<RoomInfo> _responseCreateRoomSubject = new();
    private readonly Subject<int> _responseEnterRoomSubject = new();
    private readonly Subject<int> _notifyReadyPasswordMatch = new();
    private readonly Subject<int> _notifyReadyRandomMatch = new();
    private readonly Subject<int> _notifyDisconnect = new();
    private readonly Subject<Result> _notifyReadyCommand = new();
    private readonly Subject<MaintenanceData> _notifyMaintenance = new();
    private readonly Subject<DisconnectPlayerInfo> _notifyRemovePlayerFromRoom = new();

    public Observable<int> ObservableResponseAddNewPlayer => _responseAddNewPlayerSubject;

    public Observable<RoomInfo> OnResponseCreateRoom => _responseCreateRoomSubject;

    public Observable<int> OnResponseEnterRoom => _responseEnterRoomSubject;

    public Observable<int> OnNotifyReadyPasswordMatch => _notifyReadyPasswordMatch;

    public Observable<int> OnNotifyReadyRandomMatch => _notifyReadyRandomMatch;

    public Observable<int> OnNotifyDisconnect => _notifyDisconnect;

    public Observable<Result> OnNotifyReadyCommand => _notifyReadyCommand;

    public Observable<MaintenanceData> OnNotifyMaintenance => _notifyMaintenance;

    public Observable<DisconnectPlayerInfo> OnNotifyRemovePlayerFromRoom => _notifyRemovePlayerFromRoom;

    /// <summary>The connection, once the player has picked online play.</summary>
    public IRelayConnection? JankenOnlineSocketManager { get; private set; }

    /// <summary>
    /// Empty until the first connect message, and replaced at each later one, so an id read before
    /// a reconnect may be out of date.
    /// </summary>
    public string PlayerId { get; private set; } = "";

    public string GameName { get; } = GameConstants.GameName;

    /// <summary>
    /// Moved only by ChangeState; connection events leave it alone, so it can differ from what
    /// GetState tells about the line.
    /// </summary>
    public ClientState State { get; private set; }

    /// <summary>What the protocol clients speak over; what they send before it is opened waits in it.</summary>
    internal IRelayConnection Socket => connection;

    /// <summary>Opens the connection; false when that has been done before.</summary>
    public bool Initialize(ClientConfig config)
    {
        // The property doubles as the mark of an earlier start. Callers use the false result to
        // skip their own registrations, which would otherwise be doubled.
        if (JankenOnlineSocketManager is not null)
        {
            // The player has come back to online play: the connection and its handlers are there already.
            Log.Info("already initialized");
            return false;
        }

        // Comes before the mark is set: an unknown env gives an empty address, the Uri constructor
        // throws, and a later call can still try again.
        var address = new Uri(config.ToStringURI());
        JankenOnlineSocketManager = connection;
        connection.Open(address);
        idleConnection.Open(new Uri(address, IdleNamespace));
        // Registering after Open loses nothing, since messages are delivered between frames and
        // this method runs through within one.
        HandleConnectionNotices();
        HandlePlainRoomEvents();
        return true;
    }

    /// <summary>Whether a removal names this player itself: the server ended its room while nobody else was in it.</summary>
    public bool IsOwnRemoval(DisconnectPlayerInfo removed) => PlayerId != "" && removed.disconnect_player_id == PlayerId;

    public ConnectionState GetState() => connection.State;

    /// <summary>
    /// True only for Open, so a paused or reconnecting line counts as not established. The range
    /// check depends on Initial being the first and Closed the last member of ConnectionState; a
    /// state added outside those ends would throw here.
    /// </summary>
    public bool IsConnectionEstablish() =>
        connection.State is >= ConnectionState.Initial and <= ConnectionState.Closed
            ? connection.State == ConnectionState.Open
            : throw new ArgumentOutOfRangeException(nameof(connection.State), connection.State, null);

    public void ChangeState(ClientState state) => State = state;

    /// <summary>
    /// Ends the line for all clients that speak over Socket, not just for this one.
    /// </summary>
    public void Disconnect() => connection.Dispose();

    public void GameStart() => Log.Info("GameStart");

    /// <summary>
    /// Also sent by GorvoReversiClient in reply to each removal notice.
    /// </summary>
    public void RequestLeaveMatchingRoom() => connection.Emit("RequestLeaveMatchingRoom");

    public void RequestAddNewPlayer() => connection.Emit("RequestAddNewPlayer", Requests.Handshake(ApplicationProtocolVersion));

    public void RequestCreateMatchingRoom() => connection.Emit("RequestCreateMatchingRoom", new { gameName = GameName });

    public void RequestEnterMatchingRoom(string password) =>
        connection.Emit("RequestEnterMatchingRoom", Requests.RoomEntry(password));

    public void RequestRandomMatch() => connection.Emit("RequestRandomMatch", new { gameName = GameName });

    /// <summary>
    /// The rating is loaded afresh at each call, so the command carries the stored value of that
    /// moment.
    /// </summary>
    public void RequestCommand(int command) =>
        connection.EmitRecord("RequestCommand", new { rating = BattleStatsSaveDataManager.Instance.LoadOnlineRating(), command });

    private void HandleConnectionNotices()
    {
        // A connect message without text gives an empty id, for which IsOwnRemoval is false
        // whatever the notice says.
        connection.On(RelayMessage.Connect, message => OnConnect(message.Text ?? ""));
        connection.LogOn(RelayMessage.Disconnect);
        // The 0 is a mere signal; subscribers learn that the line dropped, not why. The ready
        // notices below do the same.
        connection.On(RelayMessage.Disconnect, _ => _notifyDisconnect.OnNext(0));
        connection.LogOn("NotifyMaintenance");
        connection.OnRecord<MaintenanceData>("NotifyMaintenance", _notifyMaintenance.OnNext);
        connection.OnRecord<DisconnectPlayerInfo>("NotifyRemovePlayerFrom", _notifyRemovePlayerFromRoom.OnNext);
    }

    // The events of rooms without game parameters, which this game never asks for.
    private void HandlePlainRoomEvents()
    {
        connection.OnInteger("ResponseAddNewPlayer", _responseAddNewPlayerSubject.OnNext);
        connection.LogOn("ResponseRandomMatch");
        connection.LogOn("NotifyReadyRandomMatch");
        connection.On("NotifyReadyRandomMatch", _ => _notifyReadyRandomMatch.OnNext(0));
        connection.LogOn("NotifyReadyPasswordMatch");
        connection.On("NotifyReadyPasswordMatch", _ => _notifyReadyPasswordMatch.OnNext(0));
        connection.LogOn("NotifyReadyCommand");
        connection.OnRecord<PlayerCommand>("NotifyReadyCommand", OnReadyCommand);
        connection.OnRecord<RoomInfo>("ResponseCreateMatchingRoom", _responseCreateRoomSubject.OnNext);
        connection.OnInteger("ResponseEnterMatchingRoom", _responseEnterRoomSubject.OnNext);
        connection.LogOn("s2c_message");
        connection.OnRecord<PlayerCommand>("s2c_message", command => Log.Info($"decodedJson={command}"));
    }

    /// <summary>
    /// Runs again after a reconnect, when the new id takes the place of the old one.
    /// </summary>
    private void OnConnect(string id)
    {
        Log.Info("connect");
        Log.Info($"Handshake.Sid={id}");
        Log.Info($"Sid through parameter: {id}");
        Log.Info($"Sid through socket: {id}");
        PlayerId = id;
    }

    /// <summary>
    /// The three arrays run in parallel: one index stands for one player in all of them. A message
    /// with a missing array or fewer than two entries in any of them is dropped without a log line.
    /// </summary>
    private void OnReadyCommand(PlayerCommand ready)
    {
        if (ready is ({ Length: >= 2 } players, { Length: >= 2 } commands, { Length: >= 2 } ratings))
        {
            Log.Info(ready.ToString());
            // With players ["a", "b"] and PlayerId "b", own is 1 and other is 0. Only the first
            // entry is compared, so any id that differs from it is taken as the second player.
            var (own, other) = players[0] == PlayerId ? (0, 1) : (1, 0);
            _notifyReadyCommand.OnNext(new Result(commands[own], ratings[own], commands[other], ratings[other]));
        }
    }
}
