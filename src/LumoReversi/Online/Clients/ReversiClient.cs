/*
 * Carries the moves, passes and end of a running match over TestClient's connection. Initialize
 * routes the server's events into subjects, and the observable properties pass them on to the
 * match. Moves and control commands share one message, ReversiCommand, in which x tells them
 * apart. LumoReversiClient sends its control commands through RequestReversiCommand, and
 * GorvoReversiClient calls Initialize once the connection has been started.
 */
using System.Text.Json.Serialization;
using LumoReversi.Online.Connection;

namespace LumoReversi.Online.Clients;

/// <summary>Speaks the version handshake and the commands of a running match.</summary>
public sealed class ReversiClient(TestClient testClient)
{
    public const int ReversiApplicationProtocolVersion = 1;

    public const string ProtocolName_RequestReversiAddNewPlayer = "RequestReversiAddNewPlayer";
    public const string ProtocolName_ResponseReversiAddNewPlayer = "ResponseReversiAddNewPlayer";
    public const string ProtocolName_RequestReversiCommand = "RequestReversiCommand";
    public const string ProtocolName_ResponseReversiCommand = "ResponseReversiCommand";
    public const string ProtocolName_NotifyReversiCommand = "NotifyReversiCommand";
    public const string ProtocolName_RequestReversiEndGame = "RequestReversiEndGame";
    public const string ProtocolName_ResponseReversiEndGame = "ResponseReversiEndGame";
    public const string ProtocolName_NotifyReversiEndGame = "NoifyReversiEndGame";
    public const string ProtocolName_ResponseRoomInfo = "ResponseRoomInfo";
    public const string ProtocolName_RequestReversiPassCommand = "RequestReversiPassCommand";
    public const string ProtocolName_ResponseReversiPassCommand = "ResponseReversiPassCommand";
    public const string ProtocolName_NotifyReversiPassCommand = "NotifyReversiPassCommand";

    /// <summary>
    /// TestClient gives out the same connection object before and after opening, so it can be taken
    /// at construction, ahead of Initialize.
    /// </summary>
    private readonly IRelayConnection _socket = testClient.Socket;
    private readonly Subject<int> _responseReversiAddNewPlayerSubject = new();
    private readonly Subject<ReversiCommand> _notifyReversiCommand = new();
    private readonly Subject<RoomInfoList> _responseRoomInfo = new();
    private readonly Subject<int> _responseReversiEndGameSubject = new();
    private readonly Subject<int> _notifyPassCommandSubject = new();

    public Observable<int> ObservableResponseReversiAddNewPlayer => _responseReversiAddNewPlayerSubject;

    public Observable<ReversiCommand> OnNotifyReversiCommand => _notifyReversiCommand;

    public Observable<RoomInfoList> OnResponseRoomInfo => _responseRoomInfo;

    public Observable<int> ObservableResponseReversiEndGame => _responseReversiEndGameSubject;

    public Observable<int> ObservablePassCommand => _notifyPassCommandSubject;

    /// <summary>
    /// Needs a connection that TestClient has just started, and must not run twice on it, or each
    /// move and pass would be published twice.
    /// </summary>
    public void Initialize()
    {
        _socket.OnInteger(ProtocolName_ResponseReversiAddNewPlayer, _responseReversiAddNewPlayerSubject.OnNext);
        _socket.OnRecord<ReversiCommand>(ProtocolName_NotifyReversiCommand, _notifyReversiCommand.OnNext);
        _socket.OnInteger(ProtocolName_ResponseReversiEndGame, _responseReversiEndGameSubject.OnNext);
        _socket.OnRecord<RoomInfoList>(ProtocolName_ResponseRoomInfo, _responseRoomInfo.OnNext);

        // A pass counts whatever its argument: dropping one would stop the match for good.
        _socket.On(ProtocolName_NotifyReversiPassCommand, pass => _notifyPassCommandSubject.OnNext(pass.ReadInteger() ?? 0));
    }

    /// <summary>
    /// Sends the version as text together with the player's name; the server's integer answer comes
    /// out of ObservableResponseReversiAddNewPlayer.
    /// </summary>
    public void RequestReversiAddNewPlayer() =>
        _socket.Emit(ProtocolName_RequestReversiAddNewPlayer, Requests.Handshake(ReversiApplicationProtocolVersion));

    /// <summary>
    /// The meaning of z depends on x. For example, LumoReversiClient.RequestCharacterId(3) arrives
    /// here as x=20000 and z=3, while a skill has x=40000 and a running number in z. The rating
    /// goes through RatingConverter, which replaces a value that is not finite when writing, and
    /// yields NaN when an incoming rating is no JSON number.
    /// </summary>
    public void RequestReversiCommand(int x, int z, float rating, int turn)
    {
        Log.Info($"RequestReversiCommand x={x}, z={z} rating={rating} turn={turn}");
        _socket.EmitRecord(ProtocolName_RequestReversiCommand, new ReversiCommand(x, z, rating, turn));
    }

    /// <summary>
    /// The 0 carries no information, as the receiving handler in Initialize accepts a pass with any
    /// argument.
    /// </summary>
    public void RequestReversiPassCommand() => _socket.Emit(ProtocolName_RequestReversiPassCommand, 0);

    public void RequestReversiEndGame() => _socket.Emit(ProtocolName_RequestReversiEndGame, 0);

    /// <summary>
    /// Disposes the connection that all the protocol clients share, so no further events reach the
    /// other clients either.
    /// </summary>
    public void Disconnect() => testClient.Disconnect();

    /// <summary>A move, or a control command when <paramref name="x"/> is a control code.</summary>
    public sealed record ReversiCommand(int x, int z, [property: JsonConverter(typeof(RatingConverter))] float rating, int turn);

    /// <summary>A match's seed and this phone's side.</summary>
    public sealed record NetworkSettings(int seed, int turn);

    /// <inheritdoc/>
    public sealed record RoomInfoList : RoomListing;

    /// <inheritdoc/>
    public sealed record Player : RoomMember;
}
