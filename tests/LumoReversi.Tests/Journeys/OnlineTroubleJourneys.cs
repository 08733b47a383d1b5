/*
 * Checks what players see when an online game goes wrong: a lost server, an opponent who leaves or
 * never starts, an expired or discarded room, a fruitless search, an old version and maintenance.
 * Tests that signal the server or need special settings start their own RelayServer, while the
 * others share the fixture's. A phone moves on only while it is stepped, so Network.Until is given
 * the phones to run while it waits, and one left out stands still. Where the trouble ends the
 * connection, AssertOkLeadsToTheTitle checks the way back.
 */
using LumoReversi.Match.Screen;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Menu;
using LumoReversi.Online.Notices;
using LumoReversi.Online.Relay;
using LumoReversi.Tests.Online.Harness;
using static LumoReversi.Online.Menu.SelectionGameModeDialogPresenter;

namespace LumoReversi.Tests.Journeys;

public sealed class OnlineTroubleJourneys(RelayServer server) : IClassFixture<RelayServer>
{
    /// <summary>
    /// KILL and TERM end the server process, which closes its sockets. STOP only suspends it and
    /// leaves them open, so the phone can tell by nothing but the silence, and that row needs time
    /// to pass.
    /// </summary>
    [Theory]
    [InlineData("KILL", 0)]
    [InlineData("TERM", 0)]
    [InlineData("STOP", 30)]
    public void A_server_that_dies_closes_or_falls_silent_ends_the_match_in_a_dialog(string signal, int silentSeconds)
    {
        // This clock is given to one phone's connection, so 30 seconds of silence can pass there
        // without a real wait.
        var networkTime = new NetworkTime();
        using var doomed = new RelayServer();
        using var phone = doomed.NewPhone(() => new SocketIOConnection(networkTime));
        using var other = doomed.NewPhone();
        phone.GoOnline();
        other.GoOnline();
        Meetings.MeetAtRandom(phone, other);

        doomed.Signal(signal);
        networkTime.Advance(TimeSpan.FromSeconds(silentSeconds));
        Network.Until(() => phone.Sees("サーバーと切断しました"), phone);

        AssertOkLeadsToTheTitle(phone);
    }

    [Fact]
    public void Reloading_the_home_scene_leaves_the_match_quietly_and_the_opponent_is_told()
    {
        using var leaver = server.NewPhone();
        using var stayer = server.NewPhone();
        leaver.GoOnline();
        stayer.GoOnline();
        Meetings.MeetByPassword(leaver, stayer);

        leaver.Do(leaver.Get<ErrorHandling>().FatalError);
        // Both phones have to run here, the leaver to carry out its departure and the stayer to
        // hear of it.
        Network.Until(() => stayer.Sees("対戦相手が切断しました"), leaver, stayer);

        Assert.False(leaver.IsShowing<ErrorDialogPresenter>());
        AssertOkLeadsToTheTitle(stayer);
        // Creating a room afterwards shows that the ended match does not keep the stayer from
        // playing online again.
        stayer.Tap("Start");
        stayer.GoOnline();
        Assert.NotEmpty(stayer.CreateRoom());
    }

    [Fact]
    public void A_room_that_nobody_joins_in_its_lifetime_tells_its_host_so_and_leads_back()
    {
        using var shortLived = new RelayServer(roomLifetimeSeconds: 0.5);
        using var host = shortLived.NewPhone();
        host.GoOnline();
        host.CreateRoom();

        Network.Until(() => host.Sees("Nobody joined your room in time"), host);
        // An expired room has a notice of its own and must not be reported as an opponent who
        // disconnected.
        Assert.False(host.Sees("対戦相手が切断しました"));
        host.Tap("OK");
        Assert.True(host.CanTap("Online"));
    }

    // The idle phone is paired and never runs another frame, so it never asks for its match to start. The honest one
    // has opened its match screen and claimed its character by then; the relay pairs it anew, untold, and it must
    // take the new seed and side and play the new opponent.
    [Fact]
    public void A_player_paired_with_one_who_never_starts_is_paired_anew_and_plays_the_next()
    {
        using var impatient = new RelayServer(matchStartSeconds: 1);
        using var idle = impatient.NewPhone(seed: 3);
        using var honest = impatient.NewPhone();
        using var next = impatient.NewPhone(seed: 2);
        idle.GoOnline(characterId: 3);
        honest.GoOnline(characterId: 1);
        next.GoOnline(characterId: 2);

        idle.Tap("Random match");
        honest.Tap("Random match");
        // The third phone joins only once the honest one has its match screen open. If it searched
        // earlier, it could be paired with the honest phone at once and the stalled match would
        // never arise.
        Network.Until(honest.IsShowing<OfflineGamePresenter>, honest);
        next.Tap("Random match");
        Network.Until(() => honest.Game().board is not null && next.Game().board is not null, honest, next);

        Assert.Equal(2, honest.Get<OnlineGameSettings>().OpponentCharacterId);
        Assert.Equal(1, next.Get<OnlineGameSettings>().OpponentCharacterId);
        var (ours, theirs) = (honest.Get<MemoryNetworkSettings>(), next.Get<MemoryNetworkSettings>());
        // Turns are 0 and 1, so 1 - Turn is the other side: if ours is 0, theirs must be 1. Both
        // phones also need the same seed.
        Assert.Equal((ours.RandomSeed, 1 - ours.Turn), (theirs.RandomSeed, theirs.Turn));
        Assert.False(honest.Sees("対戦相手が切断しました"));
        // Two such lines show that the honest phone received a start again after its first
        // pairing.
        Assert.Equal(2, honest.Log.Lines.Count(line => line.StartsWith("ResponseMemoryGameStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_id_of_a_discarded_room_is_refused_and_the_player_can_go_back()
    {
        using var host = server.NewPhone();
        using var guest = server.NewPhone();
        host.GoOnline();
        guest.GoOnline();
        var roomId = host.CreateRoom();
        host.Tap("Back", "No", "Back", "Yes", "Online");
        // The guest tries the id only after the host has given up the room and is back at the
        // online character selection.
        Network.Until(host.IsShowing<OnlineCharacterSelectionPresenter>, host);

        guest.Tap("Join a room");
        guest.Type(roomId);
        guest.Tap("Join");
        Network.Until(() => guest.Sees($"ルームID {roomId} のルームは存在しません"), guest);

        guest.Tap("OK", "Back");
        Assert.True(guest.CanTap("Random match"));
    }

    [Fact]
    public void Random_matching_gives_up_after_three_minutes_and_leaves_the_pool()
    {
        using var phone = server.NewPhone();
        using var second = server.NewPhone();
        using var third = server.NewPhone();
        Array.ForEach([phone, second, third], player => player.GoOnline());

        phone.Tap("Random match");
        // One long step stands in for the wait. At 179 seconds the search still runs, and one
        // second more makes the three minutes at which it gives up.
        phone.Step(secondsEach: 179);
        Assert.True(phone.Sees("Communicating... 179 seconds elapsed"));
        phone.Step(secondsEach: 1);
        Assert.True(phone.Sees("No opponent found"));
        phone.Tap("OK");
        Assert.True(phone.CanTap("Random match"));

        // The answer comes after the server has seen the leave request.
        using var rooms = phone.Get<MemoryClient>().OnResponseRoomInfo.ToLiveList();
        // The list above is already listening, so the answer cannot slip by between the request
        // and the wait.
        phone.Get<MemoryClient>().RequestRoomInfo();
        Network.Until(() => rooms.Count > 0, phone);
        // Had the first phone stayed in the pool, one of these two could be paired with it instead
        // of with each other.
        Meetings.MeetAtRandom(second, third);
    }

    [Fact]
    public void An_old_version_is_asked_to_update()
    {
        using var phone = server.NewPhone();
        phone.Tap("Game");
        phone.Do(() =>
        {
            phone.Get<LumoReversiClient>().Initialize();
            // The request is sent by hand so that it can carry version "0". The dialog is then put
            // into its waiting state, as if it had asked by itself, so that it deals with the
            // answer.
            phone.Get<TestClient>().JankenOnlineSocketManager!.Emit("RequestReversiAddNewPlayer", new { version = "0" });
            phone.Find<SelectionGameModeDialogPresenter>().ChangeNetworkState(NetworkState.waitAddPlayer);
        });

        Network.Until(() => phone.Sees("アプリの更新を行ってください"), phone);

        AssertOkLeadsToTheTitle(phone);
    }

    [Fact]
    public void Maintenance_shuts_the_lobby()
    {
        using var closed = new RelayServer(maintenance: true);
        using var phone = closed.NewPhone();

        phone.Tap("Game", "Online");
        Network.Until(() => phone.Sees("メンテナンス中です。しばらくお待ち下さい"), phone);

        // Buttons are compared with those of the main scene, so a button that belongs to another
        // scene does not count against the lobby being shut.
        Assert.Empty(phone.TappableButtons.Intersect(phone.App.Scenes.Main.FindAll<Button>()));
    }

    private static void AssertOkLeadsToTheTitle(Phone phone)
    {
        // Fetched before OK is tapped, so the state checked below is that of the connection that
        // was in trouble, whatever the return to the title does.
        var connection = phone.Get<TestClient>();
        phone.Tap("OK");
        phone.Wait(1);

        Assert.True(phone.CanTap("Start"));
        Assert.Equal(ConnectionState.Closed, connection.GetState());
        // A match cut short must not enter the statistics.
        Assert.Equal(0, BattleStatsSaveDataManager.Instance.LoadOnlineBattleNum());
    }
}
