/*
 * Sets an honest phone against a cheating one over a relay and checks that the honest side keeps
 * its board, its rating and its record. One test claims a character that must be turned away
 * before the match, the other changes and injects messages through a MeddlingConnection. Both
 * phones run in one process and are advanced together by Network.Until. SideOf makes a phone's app
 * current before it reads the shared settings.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using LumoReversi.Services.Debugging;
using LumoReversi.Tests.Online.Harness;
using static LumoReversi.Online.Clients.LumoReversiClient;
using static LumoReversi.Online.Clients.ReversiClient;

namespace LumoReversi.Tests.Journeys;

/// <summary>An honest player meets, through the real relay, a game that has been changed to cheat.</summary>
public sealed class HostilePeerJourneys(RelayServer server) : IClassFixture<RelayServer>
{
    private const string CalledOff = "Your opponent's game sent something that this game cannot play.";
    private const float BoastedRating = 3.4e38f;

    [Theory]
    [InlineData(DebugConstants.StrongCharacterId)]
    [InlineData(5002)]
    [InlineData(777)]
    public void A_cheat_who_brings_a_character_nobody_can_choose_online_is_left_before_the_match(int claimed)
    {
        using var honest = server.NewPhone();
        using var cheat = server.NewPhone(seed: 2);
        honest.GoOnline();
        cheat.GoOnline();
        // Written straight into the settings after going online and before the match is asked for,
        // past the screen where a character is chosen.
        cheat.Get<OnlineGameSettings>().SelfCharacterId = claimed;

        Array.ForEach([honest, cheat], phone => phone.Tap("Random match"));
        Network.Until(() => honest.Sees(CalledOff) && cheat.Sees("対戦相手が切断しました"), honest, cheat);

        // No board means that the match was called off before it began, so nothing may be counted
        // below either.
        Assert.Null(honest.Game().board);
        honest.Tap("OK");
        honest.Wait(1);
        Assert.True(honest.CanTap("Start"));
        Assert.Equal(0, BattleStatsSaveDataManager.Instance.LoadOnlineBattleNum());
    }

    [Fact]
    public void A_cheat_who_boasts_a_rating_and_sends_what_cannot_be_played_moves_neither_board()
    {
        using var honest = server.NewPhone();
        using var cheat = server.NewPhone(
            () => new MeddlingConnection(new SocketIOConnection(TimeProvider.System)), seed: 2);
        honest.Do(() => BattleStatsSaveDataManager.Instance.SaveOnlineRating(1200));
        honest.GoOnline();
        cheat.GoOnline();
        var line = (MeddlingConnection)cheat.Get<TestClient>().JankenOnlineSocketManager!;
        // Changes only the move commands and lets everything else through as it is. The rating is
        // swapped on the way out, so the cheat's own game still plays by its true state.
        line.Rewrite = (name, argument) => name == ProtocolName_RequestReversiCommand && argument is string text
            ? Json.Write(Json.Read<ReversiCommand>(text)! with { rating = BoastedRating })
            : argument;
        Meetings.MeetAtRandom(honest, cheat);
        var shownRatings = honest.Texts.Where(text => text.StartsWith("R.", StringComparison.Ordinal));
        // The honest phone must show the cheat at 1000.0 beside its own 1200.0. Sorting makes the
        // order on the screen irrelevant.
        Assert.Equal(["R.1000.0", "R.1200.0"], shownRatings.Order(StringComparer.Ordinal));

        PlayOut(honest, cheat, beforeCheatsFirstMove: () => Cheat(line, honest, cheat));

        Assert.Equal(honest.Board().disks, cheat.Board().disks);
        var outcome = Math.Sign(honest.Board().Balance((PlayerTurn)SideOf(honest)));
        // The Elo formula with a factor of 32 and the opponent at 1000, not at the boast. A lead
        // of 200 gives an expected score of 1 / (1 + 10^-0.5), about 0.76. A win thus leads to
        // about 1207.7, a draw to 1191.7 and a loss to 1175.7, with outcome 1, 0 and -1 mapped to
        // 1, 0.5 and 0.
        var expected = 1200 + (32 * (((outcome + 1) / 2.0) - (1 / (1 + Math.Pow(10, -200 / 400.0)))));
        honest.WaitForGameOver();
        honest.Tap("OK");
        honest.CloseAdIfUp();
        honest.Wait(1);
        var stats = BattleStatsSaveDataManager.Instance;
        Assert.Equal(1, stats.LoadOnlineBattleNum());
        Assert.Equal(expected, stats.LoadOnlineRating(), tolerance: 0.01);
    }

    /// <summary>
    /// Lets both phones play until each has decided the match. The condition handed to
    /// Network.Until does the playing: it steps each phone and takes a turn where one is open. The
    /// callback runs once, when the cheat is first to move, and the flag outlives the repeated
    /// calls.
    /// </summary>
    private static void PlayOut(Phone honest, Phone cheat, Action beforeCheatsFirstMove)
    {
        var hasCheated = false;
        Network.Until(() =>
        {
            foreach (var phone in new[] { honest, cheat })
            {
                phone.Step(4, 0.25f);
                if (phone.IsMatchDecided() || !phone.Game().PlayerAction.IsOpenToThisPlayer())
                {
                    continue;
                }

                if (phone == cheat && !hasCheated)
                {
                    beforeCheatsFirstMove();
                    hasCheated = true;
                }

                phone.PlayTurn(level: 1);
            }

            return honest.IsMatchDecided() && cheat.IsMatchDecided();
        }, honest, cheat, Network.WholeMatch, "both phones to decide the match");
    }

    // Each of these gets past the relay; none may count on either phone, and the cheat is still to move afterwards.
    private static void Cheat(MeddlingConnection line, Phone honest, Phone cheat)
    {
        var side = SideOf(cheat);
        var (board, turn) = (cheat.Board(), cheat.Game().TotalTurn);
        // The two malformed messages below name a move that is legal, so only their form can be
        // the reason to refuse them: one holds half of a surrogate pair, the other writes x with a
        // decimal point.
        var (x, z) = board.GetMoves().First();
        // Numbers the squares 0 to 63 and splits each into column and row, so 10 becomes (1, 2).
        var occupied = Enumerable.Range(0, 64).Select(square => (X: square / 8, Z: square % 8))
            .First(square => !board.IsEmpty(square.X, square.Z));

        // Passes although there is a move to make, as the line above has just found one.
        line.Emit(ProtocolName_RequestReversiPassCommand, 0);
        line.EmitJson(ProtocolName_RequestReversiCommand, $$"""
            "{\"x\":{{x}},\"z\":{{z}},\"rating\":1000,\"turn\":{{side}},\"note\":\"\ud800\"}"
            """);
        line.EmitJson(ProtocolName_RequestReversiCommand, $$"""
            "{\"x\":{{x}}.0,\"z\":{{z}},\"rating\":1000,\"turn\":{{side}}}"
            """);
        Send(occupied.X, occupied.Z);
        // The board ends at 7, so x = 8 lies just outside it.
        Send(8, 0);
        // Here x carries a command id in place of a column and z names the skill.
        Send(CommandId_RequestSkill, 77);

        // The cheat's own phone takes its illegal moves for boards that have parted.
        cheat.Log.AllowError("Can't place");
        // The skill was sent last, so once both phones have refused it the earlier messages have
        // been dealt with too, and the checks below do not run too soon.
        Network.Until(() => Array.TrueForAll([honest, cheat], HasRefusedTheSkill), honest, cheat);
        honest.Log.ExpectError($"Can't place x={occupied.X} z={occupied.Z}");
        honest.Log.ExpectError("Can't place x=8 z=0");
        foreach (var phone in new[] { honest, cheat })
        {
            Assert.Equal(((PlayerTurn)side, turn), (phone.Board().turn, phone.Game().TotalTurn));
            Assert.Equal(board.disks, phone.Board().disks);
            // Exactly the two malformed commands; the others could be read and were refused by the
            // rules of play.
            Assert.Equal(2, phone.Log.Lines.Count(seen => seen == "Dropped NotifyReversiCommand: its payload cannot be read."));
        }

        void Send(int x, int z) =>
            line.Emit(ProtocolName_RequestReversiCommand, Json.Write(new ReversiCommand(x, z, 1000, side)));
    }

    private static bool HasRefusedTheSkill(Phone phone) =>
        phone.Log.Lines.Any(line => line.Contains("x = 40000, z = 77") && line.Contains("cannot pay"));

    private static int SideOf(Phone phone)
    {
        // The settings are reached through a static Instance, while two games live in this
        // process. Without this call the side could be the other phone's.
        phone.App.MakeCurrent();
        return ReversiGameSettings.Instance.SelfTurn;
    }
}
