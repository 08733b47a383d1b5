/*
 * Runs the real Socket.IO connection against a relay server in its own process, and checks that
 * nothing sent is lost and that a broken line is noticed. Messages are gathered from before the
 * line opens, so the lists include the connect event. Waiting goes through Network.Until, which
 * steps the phone while real sockets work. Most tests give the connection a clock that moves only
 * when told, so its time-outs come when the test wants them.
 */
using LumoReversi.Online.Connection;
using LumoReversi.Tests.Online.Harness;

namespace LumoReversi.Tests.Online.Connection;

public sealed class SocketIOConnectionTests : IDisposable
{
    private const string Handshake = "RequestReversiAddNewPlayer";

    private readonly Phone _phone = Phone.Blank();
    private readonly RelayServer _server = new();
    private readonly NetworkTime _time = new();
    private readonly List<RelayMessage> _received = [];
    private readonly SocketIOConnection _connection;

    public SocketIOConnectionTests()
    {
        _connection = new SocketIOConnection(_time);
        // Subscribed before any Open, or the first connect event could be missed.
        _connection.Messages.Subscribe(_received.Add);
    }

    public void Dispose()
    {
        // The connection closes before its server, so that cleaning up does not look to it like a
        // lost line.
        _connection.Dispose();
        _server.Dispose();
        _phone.Dispose();
    }

    [Fact]
    public void What_is_sent_before_the_line_opens_arrives_complete_and_in_order()
    {
        // Far more than a whole match sends, and still within the bytes that the relay takes from one player at once.
        var random = new Random(1);
        var outdated = Enumerable.Range(0, 500).Select(_ => random.Next(2)).ToList();
        // The server answers version "1" with 0 and the other with 1, so each request's answer is
        // known beforehand and a lost or swapped message shows up in the sequence.
        outdated.ForEach(answer => _connection.Emit(Handshake, new { version = answer == 0 ? "1" : "0" }));

        Open();
        // One connect event plus 500 answers make 501 messages, hence more than the number of
        // requests.
        Network.Until(() => _received.Count > outdated.Count, _phone);

        Assert.Equal(RelayMessage.Connect, _received[0].Name);
        Assert.Equal(outdated, _received.Skip(1).Select(message => message.ReadInteger() ?? -1));
    }

    // The first event races the upgrade from long-polling, and loses only about once in five hundred lines.
    [Fact]
    public void The_first_event_of_a_new_line_is_never_lost()
    {
        for (var line = 0; line < 500; line++)
        {
            // On the real clock, so that the rare attempt that stalls is given up as it is in the game.
            using var connection = new SocketIOConnection(TimeProvider.System);
            using var answers = connection.Messages.Select(message => message.ReadInteger()).ToLiveList();
            // Sent before Open, so that it waits and goes out as the very first event of the line.
            connection.Emit(Handshake, new { version = "1" });

            _phone.Do(() => connection.Open(_server.Address));

            Network.Until(() => answers.Contains(0), _phone);
        }
    }

    [Fact]
    public void An_attempt_that_stalls_is_given_up_although_the_server_pings()
    {
        // Each ping moves the connection's clock on by a second. Time thus runs out while the
        // server still seems alive, and pings alone must not extend the attempt.
        using var stalling = new StallingServer(beforeEachPing: () => _time.Advance(TimeSpan.FromSeconds(1)));

        _phone.Do(() => _connection.Open(stalling.Address));
        // A second line means that the first attempt was dropped. The limit of 200 pings ends the
        // wait early if that never happens, and the assertion then fails.
        Network.Until(() => stalling.Lines > 1 || stalling.Pings > 200, _phone);

        Assert.True(stalling.Lines > 1);
    }

    [Fact]
    public void It_outlasts_a_long_outage_and_then_sends_what_waited()
    {
        Open();
        _server.Signal("KILL");
        Network.Until(() => _connection.State == ConnectionState.Reconnecting, _phone);
        // Sent while there is no line, so it has to be kept until the connection is back.
        _connection.Emit(Handshake, new { version = "1" });
        Network.Until(() => _phone.Log.Lines.Count(line => line.StartsWith("Relay connection")) > 15, _phone);

        // It takes the port of the killed server, since the connection goes on trying the address
        // it was opened with.
        using var restarted = new RelayServer(_server.Address.Port);
        Network.Until(() => _received.Count >= 4, _phone);

        Assert.Equal(["connect", "disconnect", "connect", "ResponseReversiAddNewPlayer"], _received.Select(got => got.Name));
    }

    /// <summary>
    /// KILL and TERM end the process, and the system closes its sockets. STOP only freezes it and
    /// leaves them open, so silence is the sole sign, and the clock must move 30 s for it to count
    /// as a loss.
    /// </summary>
    [Theory]
    [InlineData("KILL", 0)]
    [InlineData("TERM", 0)]
    [InlineData("STOP", 30)]
    public void A_lost_line_is_reported(string signal, int afterSeconds)
    {
        Open();

        _server.Signal(signal);
        _time.Advance(TimeSpan.FromSeconds(afterSeconds));

        Network.Until(() => _received[^1].Name == RelayMessage.Disconnect, _phone);
        Assert.Equal(ConnectionState.Reconnecting, _connection.State);
    }

    private void Open()
    {
        _phone.Do(() => _connection.Open(_server.Address));
        Network.Until(() => _connection.State == ConnectionState.Open, _phone);
    }
}
