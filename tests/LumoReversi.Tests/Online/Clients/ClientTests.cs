/*
 * Tests the online clients against a scripted connection that records what is sent and opened and
 * plays back server events. The constructor wires all clients to one owner and initializes them,
 * so each test begins with handlers in place. Tests then either send requests and compare the
 * recorded text, or subscribe to a client's stream, feed in events and compare what comes out.
 */
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;

namespace LumoReversi.Tests.Online.Clients;

public sealed class ClientTests : IDisposable
{
    private readonly Phone _phone = Phone.Blank();
    private readonly ScriptedConnection _server = new();
    private readonly ReversiClient _reversi;
    private readonly SevensClient _sevens;
    private readonly LumoReversiClient _client;

    public ClientTests()
    {
        // The same scripted connection fills both places, so the addresses and messages of both
        // end up in one record, in order.
        var owner = new TestClient(_server, _server);
        var memory = new MemoryClient(owner);
        var config = new NetworkConfigLoader(new(NetworkConfig.Environment.Production, "dev", 1, "staging", 2, "live", 3));
        (_reversi, _sevens) = (new(owner), new(owner));
        _client = new LumoReversiClient(new(owner, config, memory, _reversi), _reversi, memory, _sevens);
        _client.Initialize();
    }

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void Requests_have_their_wire_form()
    {
        _reversi.RequestReversiAddNewPlayer();
        _sevens.RequestCreateMatchingRoom(7, 0, 0, 0);
        _sevens.RequestEnterMatchingRoom(" 12 ");
        _sevens.RequestRandomMatching(1);
        _client.RequestSkill(300, 1);
        _client.RequestSkill(300, 1);
        _reversi.RequestReversiPassCommand();

        Assert.Equal(
            [
                """RequestReversiAddNewPlayer {"version":"1","name":"Lamplighter"}""",
                """RequestCreateMatchingRoomWithInfo {"gameName":"LumoReversi","player_numbers":"2","gameParams":[7,0,0,0]}""",
                """RequestEnterMatchingRoomWithInfo {"password":" 12 ","gameName":"LumoReversi"}""",
                """RequestRandomMatchWithInfo {"gameName":"LumoReversi 1","player_numbers":"2","gameParams":[1,0,0,0]}""",
                @"RequestReversiCommand ""{\""x\"":40000,\""z\"":0,\""rating\"":0,\""turn\"":1}""",
                @"RequestReversiCommand ""{\""x\"":40000,\""z\"":1,\""rating\"":0,\""turn\"":1}""",
                "RequestReversiPassCommand 0",
            ],
            _server.Sent);
    }

    [Fact]
    public void A_second_start_opens_nothing_and_doubles_no_handler()
    {
        using var passes = _reversi.ObservablePassCommand.ToLiveList();
        using var answers = _sevens.OnResponseEnterRoom.ToLiveList();

        // The constructor has already initialized the client, so this is the second start. A
        // handler registered twice would put two entries into each list below, and a second
        // opening would add to the two addresses.
        _client.Initialize();
        _server.Receive("NotifyReversiPassCommand", 0);
        _server.Receive("ResponseEnterMatchingRoomWithInfo", "1");

        Assert.Contains("already initialized", _phone.Log.Lines);
        Assert.Equal([new("https://live:3"), new("https://live:3/janken_namespace")], _server.Opened);
        Assert.Equal([0], passes);
        Assert.Equal([1], answers);
    }

    [Fact]
    public void A_pass_counts_whatever_its_argument()
    {
        using var passes = _reversi.ObservablePassCommand.ToLiveList();

        // The earlier event carried 0, this one carries nothing, and the pass must still be
        // reported once.
        _server.Receive("NotifyReversiPassCommand", null);

        Assert.Single(passes);
    }

    [Fact]
    public void Only_record_text_is_read_as_a_record_and_a_bad_rating_does_not_cost_the_move()
    {
        using var commands = _reversi.OnNotifyReversiCommand.ToLiveList();
        // The first seven give no command: an object that is not text, null, a number, broken
        // JSON, a JSON null, an array and an x of the wrong type. The last three do. Missing
        // fields become 0, unknown ones are ignored, and a rating that is present but not a number
        // becomes NaN. In the last, x follows the nested rating, so the reader must skip that
        // object whole to find the 4.
        object?[] payloads =
        [
            new { x = 1 }, null, 5, "{", "null", "[]", """{"x":"a"}""",
            """{"z":2,"other":true}""", """{"x":3,"rating":null,"turn":1}""", """{"rating":{"a":1},"x":4}""",
        ];

        Array.ForEach(payloads, payload => _server.Receive("NotifyReversiCommand", payload));

        Assert.Equal([new(0, 2, 0, 0), new(3, 0, float.NaN, 1), new(4, 0, float.NaN, 0)], commands);
    }
}
