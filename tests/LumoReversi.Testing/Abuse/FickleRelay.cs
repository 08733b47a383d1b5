/*
 * Plays the relay server and the remote player from one random source. Open starts a Serve on each
 * frame, which does at most one thing: connect, drop the line, deliver an answer, take a request
 * or let the opponent act. Emit only queues requests; Answer and ActAsOpponent queue their
 * replies, which reach Messages in order on later frames. _room decides which match requests are
 * heeded and what the opponent may do, and _opponentSide is drawn whenever a room fills.
 */
using System.Text.Json;
using LumoReversi.Match.Flow;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using static LumoReversi.Online.Clients.LumoReversiClient;

namespace LumoReversi.Testing.Abuse;

/// <summary>A relay server and an opponent without a network: slow, sometimes absent, apt to drop the line or leave.</summary>
internal sealed class FickleRelay(Random random) : IRelayConnection
{
    private const float Rating = 1500;
    private const int UpdateRequired = 1;
    private const int UnderMaintenance = 2;

    private readonly Subject<RelayMessage> _messages = new();
    private readonly Queue<(string Name, object? Argument)> _requests = [];
    private readonly Queue<RelayMessage> _answers = [];
    private IDisposable? _frames;
    private Room _room;
    private bool _isUnderMaintenance;
    private int _opponentSide;
    /// <summary>
    /// The TotalTurn at which the opponent last moved or passed.
    /// </summary>
    private int _opponentsLastTurn = -1;

    private enum Room
    {
        None,
        WaitingByPassword,
        WaitingAtRandom,
        Full,
    }

    public ConnectionState State { get; private set; }

    public Observable<RelayMessage> Messages => _messages;

    public void Open(Uri address)
    {
        // One call in five, or a path other than "/", leaves the state at Opening, because no
        // frames are served and so nothing ever connects.
        State = ConnectionState.Opening;
        var isServerDown = OneIn(5);
        if (!isServerDown && address.AbsolutePath == "/")
        {
            _frames = Observable.EveryUpdate().Subscribe(_ => Serve());
        }
    }

    /// <summary>
    /// Accepted in any state: the request waits in the queue until Serve takes it, even across a
    /// dropped line.
    /// </summary>
    public void Emit(string eventName, object? argument = null) => _requests.Enqueue((eventName, argument));

    public void Dispose()
    {
        State = ConnectionState.Closed;
        _frames?.Dispose();
    }

    private void Serve()
    {
        if (State != ConnectionState.Open)
        {
            ConnectSoon();
        }
        else if (OneIn(_isUnderMaintenance ? 100 : 4000))
        {
            // Maintenance ends when the server is restarted, and only that takes its dialog off the screen.
            (State, _room, _isUnderMaintenance) = (ConnectionState.Reconnecting, Room.None, false);
            // Answers not yet delivered are lost with the line, while queued requests stay and are
            // taken after the reconnection.
            _answers.Clear();
            _messages.OnNext(new RelayMessage(RelayMessage.Disconnect));
        }
        else if (OneIn(2) && _answers.TryDequeue(out var answer))
        {
            // The chance is drawn before the dequeue, so a failed draw leaves the answer in the
            // queue instead of losing it.
            _messages.OnNext(answer);
        }
        else if (OneIn(2) && _requests.TryDequeue(out var request))
        {
            // Answers go first: while both queues hold something, a request is taken in about a
            // quarter of the frames.
            Answer(request.Name, request.Argument);
        }
        else if (OneIn(20))
        {
            ActAsOpponent();
        }
    }

    private void ConnectSoon()
    {
        // A first connection takes 3 frames on average, a reconnection 100.
        if (OneIn(State == ConnectionState.Opening ? 3 : 100))
        {
            State = ConnectionState.Open;
            _messages.OnNext(new RelayMessage(RelayMessage.Connect, JsonSerializer.SerializeToElement("monkey")));
        }
    }

    private void Answer(string request, object? argument)
    {
        switch (request)
        {
            case ReversiClient.ProtocolName_RequestReversiAddNewPlayer when OneIn(20):
                // Raises the chance of a drop in Serve from 1 in 4000 to 1 in 100 per frame, so
                // that maintenance soon ends.
                _isUnderMaintenance = true;
                SendRecord("NotifyMaintenance", new TestClient.MaintenanceData(maintenance_switch: true));
                Send(ReversiClient.ProtocolName_ResponseReversiAddNewPlayer, UnderMaintenance);
                break;
            case ReversiClient.ProtocolName_RequestReversiAddNewPlayer:
                // Reached by 19 in 20 of these requests, so about 4.75% of them in all are told to
                // update.
                Send(ReversiClient.ProtocolName_ResponseReversiAddNewPlayer, OneIn(20) ? UpdateRequired : 0);
                break;
            case SevensClient.ProtocolName_RequestCreateMatchingRoomWithInfo:
                _room = Room.WaitingByPassword;
                SendRecord(SevensClient.ProtocolName_ResponseCreateMatchingRoomWithInfo, new TestClient.RoomInfo(0, "123456"));
                break;
            case SevensClient.ProtocolName_RequestEnterMatchingRoomWithInfo:
                EnterRoom();
                break;
            case SevensClient.ProtocolName_RequestRandomMatchWithInfo:
                // Nothing is answered here; the notice comes from ActAsOpponent if an opponent
                // turns up.
                _room = Room.WaitingAtRandom;
                break;
            case "RequestLeaveMatchingRoom":
                _room = Room.None;
                break;
            case MemoryClient.ProtocolName_RequestMemoryGameStart when _room == Room.Full:
                // The player gets the side the opponent did not draw: 1 when _opponentSide is 0,
                // and 0 when it is 1.
                var start = new MemoryClient.NetworkSettings(seed: random.Next(), turn: 1 - _opponentSide);
                SendRecord(MemoryClient.ProtocolName_ResponseMemoryGameStart, start);
                // The upper bound is exclusive, so the opponent's character id is 1 to 6.
                SendCommand(CommandId_RequestCharacterId, random.Next(1, 7));
                break;
            case ReversiClient.ProtocolName_RequestReversiCommand when _room == Room.Full:
                Echo((string)argument!);
                break;
            case ReversiClient.ProtocolName_RequestReversiPassCommand when _room == Room.Full:
                Send(ReversiClient.ProtocolName_NotifyReversiPassCommand, 0);
                break;
            case ReversiClient.ProtocolName_RequestReversiEndGame:
                Send(ReversiClient.ProtocolName_ResponseReversiEndGame, 0);
                break;
        }
    }

    private void EnterRoom()
    {
        // A full room is found without a draw; otherwise half the attempts fail with code 1.
        var isFound = _room == Room.Full || OneIn(2);
        Send(SevensClient.ProtocolName_ResponseEnterMatchingRoomWithInfo, isFound ? 0 : 1);
        // Entering a room that is already full is only confirmed: filling it again would redraw
        // the opponent's side.
        if (isFound && _room != Room.Full)
        {
            FillRoom(SevensClient.ProtocolName_NotifyReadyPasswordMatchWithInfo);
        }
    }

    /// <summary>
    /// Returns the player's own command as a notice. A character id is followed by the command to
    /// start the game, queued second so that it arrives after the echo.
    /// </summary>
    private void Echo(string command)
    {
        Send(ReversiClient.ProtocolName_NotifyReversiCommand, command);
        if (Json.Read<ReversiClient.ReversiCommand>(command)!.x == CommandId_RequestCharacterId)
        {
            SendCommand(CommandId_RequestGameStart, 0);
        }
    }

    private void ActAsOpponent()
    {
        switch (_room)
        {
            case Room.WaitingByPassword:
                FillRoom(SevensClient.ProtocolName_NotifyReadyPasswordMatchWithInfo);
                break;
            // The guards are tried in turn: half the calls bring an opponent, a quarter of the
            // rest (1 in 8 overall) close the room, and 3 in 8 do nothing.
            case Room.WaitingAtRandom when OneIn(2):
                FillRoom(SevensClient.ProtocolName_NotifyRandomMatchWithInfo);
                break;
            case Room.WaitingAtRandom when OneIn(4):
                // The room closes without a message, so the player goes on waiting until a new
                // request is made.
                _room = Room.None;
                break;
            case Room.Full when OneIn(150):
                _room = Room.None;
                SendRecord("NotifyRemovePlayerFrom", new TestClient.DisconnectPlayerInfo("opponent"));
                break;
            case Room.Full:
                PlayIfToMove(ReversiGameManager.instance);
                break;
        }
    }

    // The opponent has no board of its own, so it looks at the phone's, and moves once for each turn counted there.
    private void PlayIfToMove(ReversiGameManager game)
    {
        // Without a board, on the player's turn, while a turn is pending or when this turn has
        // been played, the opponent does nothing.
        if (game.board is not { } board || (int)board.turn != _opponentSide
            || game.IsTurnPending || game.TotalTurn == _opponentsLastTurn)
        {
            return;
        }

        // Noted before the command is sent, since it may wait in the queue for frames during which
        // TotalTurn stays the same; otherwise a second move would be queued for that turn.
        _opponentsLastTurn = game.TotalTurn;
        // The pattern needs at least one move; an empty list leads to a pass.
        if (board.GetMoves().ToList() is [_, ..] moves)
        {
            var (x, z) = moves[random.Next(moves.Count)];
            SendCommand(x, z);
        }
        else
        {
            Send(ReversiClient.ProtocolName_NotifyReversiPassCommand, 0);
        }
    }

    private void FillRoom(string notice)
    {
        (_room, _opponentSide) = (Room.Full, random.Next(2));
        SendRecord(notice, new SevensClient.NotifyRoomGameParams(SevensClient.SevensApplicationProtocolVersion));
    }

    private void SendCommand(int x, int z) =>
        SendRecord(ReversiClient.ProtocolName_NotifyReversiCommand, new { x, z, rating = Rating, turn = _opponentSide });

    private void SendRecord(string name, object record) => Send(name, Json.Write(record));

    /// <summary>
    /// Only queues the message; Serve delivers it, unless a drop of the line clears it first.
    /// </summary>
    private void Send(string name, object argument) => _answers.Enqueue(new(name, JsonSerializer.SerializeToElement(argument)));

    /// <summary>
    /// Next yields 0 to chances - 1, so OneIn(4) is true for one value in four and OneIn(1) always.
    /// </summary>
    private bool OneIn(int chances) => random.Next(chances) == 0;
}
