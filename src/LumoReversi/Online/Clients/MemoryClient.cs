/*
 * Turns the events of the memory protocol on TestClient's connection into typed streams, and sends
 * that protocol's requests. Initialize ties incoming event names to private subjects, which the
 * observable properties show to subscribers. The request methods only send, so an answer comes
 * later on a stream and not as a return value. GorvoReversiClient calls Initialize after
 * TestClient has opened the connection for the first time.
 */
using LumoReversi.Online.Connection;

namespace LumoReversi.Online.Clients;

/// <summary>Speaks the start of a match, in which the server hands out the seed and the sides.</summary>
public sealed class MemoryClient(TestClient testClient)
{
    /// <summary>
    /// Requests.Handshake formats this number into a string, so it travels as the text "1".
    /// </summary>
    public const int MemoryApplicationProtocolVersion = 1;

    public const string ProtocolName_RequestMemoryAddNewPlayer = "RequestMemoryAddNewPlayer";
    public const string ProtocolName_ResponseMemoryAddNewPlayer = "ResponseMemoryAddNewPlayer";
    public const string ProtocolName_RequestMemoryGameStart = "RequestMemoryGameStart";
    public const string ProtocolName_ResponseMemoryGameStart = "ResponseMemoryGameStart";
    public const string ProtocolName_NotifyMemoryGameStart = "NotifyMemoryGameStart";
    public const string ProtocolName_RequestMemoryCommand = "RequestMemoryCommand";
    public const string ProtocolName_ResponseMemoryCommand = "ResponseMemoryCommand";
    public const string ProtocolName_NotifyMemoryCommand = "NotifyMemoryCommand";
    public const string ProtocolName_ResponseRoomInfo = "ResponseRoomInfo";

    private readonly IRelayConnection _socket = testClient.Socket;
    /// <summary>
    /// A subject keeps no past values: whoever subscribes after an answer has come does not get it.
    /// </summary>
    private readonly Subject<int> _responseMemoryAddNewPlayerSubject = new();
    private readonly Subject<NetworkSettings> _responseMemoryGameStart = new();
    private readonly Subject<MemoryCommand> _notifyMemoryCommand = new();
    private readonly Subject<RoomInfoList> _responseRoomInfo = new();

    public Observable<int> ObservableResponseMemoryAddNewPlayer => _responseMemoryAddNewPlayerSubject;

    public Observable<NetworkSettings> OnResponseMemoryGameStart => _responseMemoryGameStart;

    public Observable<MemoryCommand> OnNotifyMemoryCommand => _notifyMemoryCommand;

    public Observable<RoomInfoList> OnResponseRoomInfo => _responseRoomInfo;

    /// <summary>
    /// Must run once per connection, because a second run would register a second handler for each
    /// event and publish its messages twice.
    /// </summary>
    public void Initialize()
    {
        _socket.OnInteger(ProtocolName_ResponseMemoryAddNewPlayer, _responseMemoryAddNewPlayerSubject.OnNext);
        _socket.OnRecord<NetworkSettings>(ProtocolName_ResponseMemoryGameStart, _responseMemoryGameStart.OnNext);
        // This notice reaches the log only; the seed and the side come with the response
        // registered above.
        _socket.LogOn(ProtocolName_NotifyMemoryGameStart);
        _socket.OnRecord<MemoryCommand>(ProtocolName_NotifyMemoryCommand, _notifyMemoryCommand.OnNext);
        // ReversiClient registers for the same event name, and both read it in the shape of
        // RoomListing.
        _socket.OnRecord<RoomInfoList>(ProtocolName_ResponseRoomInfo, _responseRoomInfo.OnNext);
    }

    public void RequestMemoryGameStart()
    {
        Log.Info(ProtocolName_RequestMemoryGameStart);
        _socket.Emit(ProtocolName_RequestMemoryGameStart);
    }

    public void RequestRoomInfo() => _socket.Emit("RequestRoomInfo");

    public void RequestMemoryAddNewPlayer() =>
        _socket.Emit(ProtocolName_RequestMemoryAddNewPlayer, Requests.Handshake(MemoryApplicationProtocolVersion));

    /// <summary>
    /// Here turn comes first, while in ReversiCommand it comes last. Both are integers, so the
    /// compiler would not catch a mix-up.
    /// </summary>
    public void RequestMemoryCommand(int turn, int command, float rating, int remainCardNum)
    {
        Log.Info($"RequestMemoryCommand command={command}");
        _socket.EmitRecord(ProtocolName_RequestMemoryCommand, new MemoryCommand(turn, command, rating, remainCardNum));
    }

    /// <summary>A match's seed and this phone's side: 0 plays Dark and moves first.</summary>
    public sealed record NetworkSettings(int seed, int turn);

    /// <summary>A turn of the card-matching protocol.</summary>
    public sealed record MemoryCommand(int turn, int command, float rating, int remainCardNum);

    /// <inheritdoc/>
    public sealed record RoomInfoList : RoomListing;

    /// <inheritdoc/>
    public sealed record Player : RoomMember;
}
