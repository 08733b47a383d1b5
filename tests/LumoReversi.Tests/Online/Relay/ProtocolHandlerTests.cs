/*
 * Feeds server events to a phone that has created a room, and checks which commands it plays,
 * answers or drops. The constructor stops short of the match, and Start brings it to the first
 * board. Relay delivers a command for either side as the server passes it on, and Receive delivers
 * an event of any name; both run through the phone's Do. Tests play Dark's moves by relaying them
 * too, just as the echo of this phone's own tap would come.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Tabletop;
using LumoReversi.Online.Notices;
using LumoReversi.Play.Modes;
using LumoReversi.Services.Debugging;
using static LumoReversi.Online.Clients.LumoReversiClient;

namespace LumoReversi.Tests.Online.Relay;

// This phone plays Dark, against a server that says whatever the test makes it say.
public sealed class ProtocolHandlerTests : IDisposable
{
    /// <summary>
    /// The turn values that the commands carry; PlayerTurn names the same sides on the board.
    /// </summary>
    private const int Dark = 0;
    private const int Light = 1;

    private readonly ScriptedConnection _server = new();
    private readonly Phone _phone;

    /// <summary>
    /// Leaves the phone in a ready room before any game start, which the tests of claims and early
    /// losses rely on.
    /// </summary>
    public ProtocolHandlerTests()
    {
        _phone = Phone.AtHome(new() { ReplaceBindings = _server.Bind });
        _phone.EnterLobby(_server);
        _phone.Tap("Create a room");
        Receive("NotifyReadyPasswordMatchingRoomWithInfo", new { gameParams = new[] { 1 } });
    }

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_second_tap_before_the_echo_is_not_played_for_the_opponent()
    {
        Start();
        var (first, reply) = TwoOpeningMoves();

        Relay(first.x, first.z, Dark);
        // This square is legal for Light, but the command names Dark: judged by the square alone,
        // it would pass for the opponent's reply and make TotalTurn 2.
        Relay(reply.x, reply.z, Dark);
        _phone.Step(3);

        Assert.Equal((PlayerTurn.Light, 1), (_phone.Board().turn, _phone.Game().TotalTurn));
    }

    [Fact]
    public void Taps_send_nothing_more_until_the_echo_has_come()
    {
        Start();
        var moves = _phone.Board().GetMoves().ToList();
        // Drops what the start of the match has sent, so that Sent holds only the messages of the
        // taps.
        _server.Sent.Clear();

        _phone.PlayTurn();
        // A game start from this phone's own side is no echo of the move, so the taps after it
        // must still send nothing.
        Relay(CommandId_RequestGameStart, 0, Dark);
        moves.ForEach(move => _phone.TapSquare(move.x, move.z));
        Assert.Single(_server.Sent);

        // With a double action Dark is on turn again after the echo, so the next move may go out
        // as the second message.
        _phone.Character(PlayerTurn.Dark).IsDoubleAction = true;
        Relay(moves[0].x, moves[0].z, Dark);
        _phone.Step(2);
        _phone.PlayTurn();
        Assert.Equal(2, _server.Sent.Count);
    }

    [Fact]
    public void Squares_glow_only_while_this_phone_may_move()
    {
        Start();
        var view = _phone.Find<BoardView>();
        var (first, reply) = TwoOpeningMoves();
        var glowing = new List<int>();
        foreach (var (x, z, side) in new[] { (first.x, first.z, Dark), (reply.x, reply.z, Light) })
        {
            _phone.Step();
            glowing.Add(view.Squares.Count(square => square.IsHighlighted));
            Relay(x, z, side);
            _phone.Step(3);
        }

        glowing.Add(view.Squares.Count(square => square.IsHighlighted));
        // Four opening moves for Dark, none while Light is on turn, then as many as Dark has after
        // the reply.
        Assert.Equal([4, 0, _phone.Board().GetMoves().Count()], glowing);
    }

    [Fact]
    public void A_skill_is_played_once_and_paid_and_a_move_waits_for_its_end()
    {
        Start();
        var (dark, light) = (_phone.Character(PlayerTurn.Dark), _phone.Character(PlayerTurn.Light));
        // Too few discs have been turned over yet, so this request must start no skill.
        Relay(CommandId_RequestSkill, 0, Dark);
        _phone.Step();
        Assert.False(_phone.Find<SkillUIPresenter>().IsPlaying);

        dark.TurnoverCount.Value = light.TurnoverCount.Value = GameConstants.TurnoverCountToUseSkill;
        // Light asks out of turn and Dark asks twice; the points below show that one skill of Dark
        // was paid for and none of Light.
        Relay(CommandId_RequestSkill, 0, Light);
        Relay(CommandId_RequestSkill, 1, Dark);
        Relay(CommandId_RequestSkill, 2, Dark);
        // Of the opponent's moves on every square, the one that is legal once the skills have played counts.
        _phone.Log.AllowError("Can't place");
        // Division and remainder give x and z from 0 to 7: square 19 is x=2, z=3.
        for (var square = 0; square < 64; square++)
        {
            Relay(square / 8, square % 8, Light);
        }

        _phone.Wait(12);

        var cost = _phone.Get<SkillManager>().GetSkill(Dark)!.SkillPoint;
        // Two turns have passed: Dark's, taken by the skill, and Light's with its one legal move.
        Assert.Equal((PlayerTurn.Dark, 2), (_phone.Board().turn, _phone.Game().TotalTurn));
        Assert.Equal(GameConstants.InitialSkillPoint - cost, dark.SkillPoint.Value);
        Assert.Equal(GameConstants.InitialSkillPoint, light.SkillPoint.Value);
    }

    /// <summary>
    /// 3,3 holds a starting disc, 8 and -1 lie off a board whose indices run from 0 to 7, and 2 and
    /// -1 are no sides.
    /// </summary>
    [Theory]
    [InlineData(3, 3, Light)]
    [InlineData(8, 0, Light)]
    [InlineData(0, -1, Light)]
    [InlineData(int.MinValue, int.MaxValue, Light)]
    [InlineData(2, 2, 2)]
    [InlineData(CommandId_RequestSkill, 0, -1)]
    [InlineData(CommandId_RequestGameStart, 0, Light)]
    [InlineData(CommandId_RequestCharacterId, 3, Light)]
    public void A_senseless_command_leaves_the_running_match_alone(int x, int z, int turn)
    {
        Start();
        var (first, _) = TwoOpeningMoves();
        // After Dark's move Light is on turn, so a move in Light's name can fail only by its
        // square and not by its side.
        Relay(first.x, first.z, Dark);
        _phone.Step();
        var (board, sent) = (_phone.Board(), _server.Sent.Count);

        Relay(x, z, turn);
        Receive("ResponseMemoryGameStart", new { seed = 2, turn = Light });
        _phone.Step(3);

        // This asks for the same object, not an equal one: neither a move nor the second game
        // start may have put another board in its place.
        Assert.Same(board, _phone.Board());
        Assert.Equal(sent, _server.Sent.Count);
        // Only a move in Light's name is expected to log an error; x from
        // CommandId_RequestCharacterId up is a command and not a square.
        if (x < CommandId_RequestCharacterId && turn == Light)
        {
            _phone.Log.ExpectError($"Can't place x={x} z={z}");
        }
    }

    // Each answer is a command of this phone's own budget, so a flood of claims must not use it up.
    [Fact]
    public void Only_the_first_character_claim_is_answered_and_played()
    {
        Relay(CommandId_RequestCharacterId, 2, Light, rating: 1300);
        for (var claim = 0; claim < 70; claim++)
        {
            // Another id and rating in the later claims make it plain at the end which claim was
            // kept: 2 and 1300, not 3 and 900.
            Relay(CommandId_RequestCharacterId, 3, Light, rating: 900);
        }

        Receive("ResponseMemoryGameStart", new { seed = 1, turn = Dark });
        _phone.Step(2);
        Assert.Single(_server.Sent, sent => sent.Contains($"{CommandId_RequestGameStart}"));

        Relay(CommandId_RequestGameStart, 0, Light);
        _phone.Step(2);
        Assert.Equal(2, _phone.Character(PlayerTurn.Light).CharacterId);
        Assert.Equal(1300f, _phone.Get<MemoryGameSettings>().OtherRating);
    }

    // The debug character, enemies, raid bosses, ids without a row, and no id at all before the game start.
    [Theory]
    [InlineData(DebugConstants.StrongCharacterId)]
    [InlineData(GameConstants.Characterid_Zako)]
    [InlineData(1004)]
    [InlineData(5001)]
    [InlineData(5002)]
    [InlineData(777)]
    [InlineData(0)]
    [InlineData(null)]
    public void An_opponent_who_claims_a_character_that_cannot_be_chosen_online_is_left(int? opponentId)
    {
        // A known rating to compare with at the end: calling the match off must change neither it
        // nor the count of matches.
        _phone.Do(() => BattleStatsSaveDataManager.Instance.SaveOnlineRating(1234));
        // The null case sends no claim, so the game start finds no character for the opponent.
        if (opponentId is { } id)
        {
            Relay(CommandId_RequestCharacterId, id, Light);
        }

        Receive("ResponseMemoryGameStart", new { seed = 1, turn = Dark });
        Relay(CommandId_RequestGameStart, 0, Light);
        _phone.Step(2);
        // The phone has no board to ask, so the opening moves come from a fresh one; relaying them
        // must not bring a match to life.
        var moves = new Board(8).GetMoves().ToList();
        moves.ForEach(move => Relay(move.x, move.z, Dark));
        _phone.Step(2);

        Assert.Null(_phone.Game().board);
        Assert.True(_phone.Sees("Your opponent's game sent something that this game cannot play."));
        Assert.Contains(_phone.Log.Lines, line => line.StartsWith("Called the match off", StringComparison.Ordinal));
        Assert.Contains("RequestLeaveMatchingRoom", _server.Sent);
        Assert.DoesNotContain(_server.Sent, sent => sent.Contains($"{CommandId_RequestGameStart}"));

        _phone.Tap("OK");
        _phone.Wait(1);
        Assert.True(_phone.CanTap("Start"));
        var stats = BattleStatsSaveDataManager.Instance;
        Assert.Equal((0, 1234f), (stats.LoadOnlineBattleNum(), stats.LoadOnlineRating()));
    }

    /// <summary>
    /// 0 and 9999 are read as sent, while -0.5, 10000, 3.4e38, infinity and NaN fall back to 1000.
    /// </summary>
    [Theory]
    [InlineData(3.4e38f, 1000f)]
    [InlineData(float.PositiveInfinity, 1000f)]
    [InlineData(float.NaN, 1000f)]
    [InlineData(-0.5f, 1000f)]
    [InlineData(10000f, 1000f)]
    [InlineData(0f, 0f)]
    [InlineData(9999f, 9999f)]
    public void Only_a_believable_opponent_rating_is_read(float sent, float read)
    {
        _phone.Do(() => BattleStatsSaveDataManager.Instance.SaveOnlineRating(1500));
        Start(rating: sent);

        Assert.Equal(read, _phone.Get<MemoryGameSettings>().OtherRating);
        // The screen shows this phone's 1500 and the opponent's rating; sorting both lists keeps
        // their order on the screen out of the test.
        var shown = _phone.Texts.Where(text => text.StartsWith("R.", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        Assert.Equal(new[] { "R.1500.0", $"R.{read:F1}" }.Order(StringComparer.Ordinal), shown);
    }

    // The result counts against the rating that the screen showed, whatever the opponent's later commands say.
    [Fact]
    public void The_opponent_rating_of_its_claim_outlasts_its_later_commands()
    {
        Start(rating: 1200);
        var (first, reply) = TwoOpeningMoves();
        Relay(first.x, first.z, Dark);
        Relay(reply.x, reply.z, Light, rating: 0);
        Relay(CommandId_RequestCharacterId, 3, Light, rating: 9000);
        // A starting disc lies on 3,3, so this move is refused, and its rating of 5 must not be
        // taken over either.
        Relay(3, 3, Light, rating: 5);
        _phone.Step(3);

        _phone.Log.ExpectError("Can't place x=3 z=3");
        Assert.Equal((2, 1200f), (_phone.Game().TotalTurn, _phone.Get<MemoryGameSettings>().OtherRating));
    }

    // Each gets past the relay, which reads the text as JavaScript does: a legal move that no phone can read.
    [Theory]
    [InlineData("""{\"x\":X,\"z\":Z,\"rating\":1000,\"turn\":0,\"note\":\"\ud800\"}""")]
    [InlineData("""{\"x\":X,\"z\":Z,\"rating\":\"\udc00\",\"turn\":0}""")]
    [InlineData("""{\"x\":X.0,\"z\":Z,\"rating\":1000,\"turn\":0}""")]
    public void A_command_that_cannot_be_read_is_dropped_and_the_match_goes_on(string text)
    {
        Start();
        var (first, _) = TwoOpeningMoves();

        // The command travels as a JSON string that itself holds JSON, hence the outer quotes and
        // the escaped inner ones. Replace minds case, so the capital X and Z become the
        // coordinates while the keys x and z stay.
        _phone.Do(() => _server.ReceiveJson(
            "NotifyReversiCommand", $"\"{text.Replace("X", $"{first.x}").Replace("Z", $"{first.z}")}\""));
        _phone.Step(2);
        Assert.Equal(0, _phone.Game().TotalTurn);
        Assert.Contains("Dropped NotifyReversiCommand: its payload cannot be read.", _phone.Log.Lines);

        // The same move in readable form is still open, which shows that the dropped one left no
        // trace on the board.
        Relay(first.x, first.z, Dark);
        _phone.Step(2);
        Assert.Equal(1, _phone.Game().TotalTurn);
    }

    [Theory]
    [InlineData("disconnect")]
    [InlineData("NotifyRemovePlayerFrom")]
    public void A_loss_is_reported_before_any_board_exists(string notice)
    {
        // Without Start the phone has only its room, so the notice must be handled with no board
        // to look at.
        Receive(notice, new { });

        Assert.True(_phone.IsShowing<ErrorDialogPresenter>());
    }

    [Theory]
    [InlineData("disconnect")]
    [InlineData("NotifyRemovePlayerFrom")]
    public void A_loss_that_arrives_with_the_last_move_does_not_cost_the_result(string notice)
    {
        Start();
        // Light's move to 0,0 turns over Dark's one disc at 0,1 against its own at 0,2. Dark then
        // has no disc left, so this move ends the match.
        var board = new Board(8) { turn = PlayerTurn.Light };
        Array.Clear(board.disks);
        (board.disks[0, 1], board.disks[0, 2]) = (PlayerTurn.Dark, PlayerTurn.Light);
        _phone.SetBoard(board);

        Relay(0, 0, Light);
        // The notice follows the move before WaitForGameOver gives the match time to finish.
        Receive(notice, new { });
        _phone.WaitForGameOver();

        Assert.False(_phone.IsShowing<ErrorDialogPresenter>());
    }

    [Fact]
    public void An_opponent_that_never_starts_is_waited_for_and_then_may_be_left_saving_nothing()
    {
        // One second short of the limit nothing shows; the two seconds after it take the wait one
        // second past.
        WaitSeconds(Patience - 1);
        Assert.False(_phone.Sees(NoAnswer));

        WaitSeconds(2);
        Assert.True(_phone.Sees(NoAnswer));
        _phone.Tap("Wait");
        // After Wait the full patience runs again, counted from the tap.
        WaitSeconds(Patience - 1);
        Assert.False(_phone.Sees(NoAnswer));

        WaitSeconds(2);
        _phone.Tap("Leave");
        _phone.Wait(1);
        Assert.True(_phone.CanTap("Start"));
        Assert.Contains("RequestLeaveMatchingRoom", _server.Sent);
        Assert.Equal(0, BattleStatsSaveDataManager.Instance.LoadOnlineBattleNum());
    }

    [Fact]
    public void Only_the_opponents_turn_counts_against_its_patience_and_its_move_ends_the_notice()
    {
        Start();
        // While Dark is on turn the silence is this player's own, so even twice the patience
        // brings no notice.
        WaitSeconds(Patience * 2);
        Assert.False(_phone.Sees(NoAnswer));

        var (first, reply) = TwoOpeningMoves();
        Relay(first.x, first.z, Dark);
        // A slow player's two-minute think, and a slow line's round trips, are far from taken for silence.
        WaitSeconds(SlowThink);
        Assert.False(_phone.Sees(NoAnswer));
        // SlowThink has gone by already, so this brings the wait to Patience - 1. The sum needs a
        // patience above 151 seconds: with 300 it would step 149 more.
        WaitSeconds(Patience - SlowThink - 1);
        Assert.False(_phone.Sees(NoAnswer));
        WaitSeconds(2);
        Assert.True(_phone.Sees(NoAnswer));

        // The notice does not end the match: a late move is still played and takes the notice
        // away.
        Relay(reply.x, reply.z, Light);
        _phone.Step(3);
        Assert.False(_phone.Sees(NoAnswer));
        Assert.Equal((PlayerTurn.Dark, 2), (_phone.Board().turn, _phone.Game().TotalTurn));
    }

    // The other phone was quicker: its character arrives before this one knows its side.
    private void Start(int opponentId = 2, float rating = 1000)
    {
        Relay(CommandId_RequestCharacterId, opponentId, Light, rating);
        _phone.Step();
        // The fixed seed keeps the runs alike, and turn tells the phone that it plays Dark.
        // Light's own game start follows, and two steps let the phone act on both.
        Receive("ResponseMemoryGameStart", new { seed = 1, turn = Dark });
        Relay(CommandId_RequestGameStart, 0, Light);
        _phone.Step(2);
    }

    private static int Patience => (int)NetworkNotices.OpponentPatience.TotalSeconds;

    private const string NoAnswer = "No answer from your opponent";

    private const int SlowThink = 150;

    /// <summary>
    /// Takes one step for each second, so that a notice can come up at the second it is due.
    /// </summary>
    private void WaitSeconds(int seconds) => _phone.Step(seconds, secondsEach: 1);

    /// <summary>
    /// Needs a started match with Dark to move. The reply is looked up on the board that Place
    /// returns, so the match itself does not move and the test can still play both.
    /// </summary>
    private (Position First, Position Reply) TwoOpeningMoves()
    {
        var first = _phone.Board().GetMoves().First();
        return (first, _phone.Board().Place(first.x, first.z, turnOver: true, nextTurn: true).board.GetMoves().First());
    }

    /// <summary>
    /// x is a coordinate or, for other commands, the CommandId, with z as its argument: a character
    /// claim carries the character's id there.
    /// </summary>
    private void Relay(int x, int z, int turn, float rating = 1000) =>
        Receive("NotifyReversiCommand", new { x, z, rating, turn });

    private void Receive(string eventName, object record) => _phone.Do(() => _server.ReceiveRecord(eventName, record));
}
