/*
 * Plays whole matches between two phones over a relay server, one of them on a lagging connection,
 * and checks that both end with the same disks, skill points and saved result. Pairings supplies
 * the theory rows, and each row plays up to MostMatches matches until one has seen both sides use
 * a skill. PlayAndCompare brings the phones together, lets each Player act until both have decided
 * the match, then has each check its own result screen and statistics. Both phones live in one
 * process and the game's managers are reached through static instances, so the right app must be
 * current before one is read.
 */
using LumoReversi.Match.Result;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Online.Connection;
using LumoReversi.Play.Modes;
using LumoReversi.Tests.Online.Harness;
using LumoReversi.UI.Motion;

namespace LumoReversi.Tests.Journeys;

public sealed class OnlineMatchJourneys(RelayServer server) : IClassFixture<RelayServer>
{
    private const float LongFrameSeconds = 0.25f;
    private const int MostMatches = 5;

    /// <summary>Every playable character, and so every skill, in pairs; they meet by password and at random in turn.</summary>
    public static TheoryData<int, int, bool> Pairings()
    {
        using var phone = Phone.NewInstall();
        var ids = phone.Get<CharacterMaster>().GetCharacterList().Select(row => row.character_id);
        var pairings = new TheoryData<int, int, bool>();
        foreach (var pair in ids.Where(id => id < GameConstants.Characterid_Zako).Chunk(2))
        {
            // pair[^1] is the last of the chunk, so with an odd number of characters the final one
            // meets itself. Count is read before the row is added: the first row gets true and
            // meets by password, the second gets false.
            pairings.Add(pair[0], pair[^1], pairings.Count % 2 == 0);
        }

        return pairings;
    }

    [Theory]
    [MemberData(nameof(Pairings))]
    public void Impatient_players_on_a_bad_line_agree_on_the_board_and_the_result(int quickId, int slowId, bool byPassword)
    {
        // Now and then a side is swept off the board before it has earned its skill; then they play another match.
        var seeds = Enumerable.Range(quickId, MostMatches);
        // Any stops at the first match in which both skills were played. A quickId of 3 tries
        // seeds 3 to 7 at most.
        var sawBothSkills = seeds.Any(seed => PlayAndCompare(quickId, slowId, byPassword, new Random(seed)));

        Assert.True(sawBothSkills);
    }

    /// <summary>Returns whether both sides played a skill.</summary>
    private bool PlayAndCompare(int quickId, int slowId, bool byPassword, Random random)
    {
        using var quick = server.NewPhone(seed: 1);
        using var slow = server.NewPhone(
            () => new LaggingConnection(new SocketIOConnection(TimeProvider.System), random), seed: 2);
        // Each constructor saves the rating and takes its phone online, so both are ready to meet
        // afterwards. One Random is shared by the lagging connection and both players, so an extra
        // draw anywhere shifts the later ones.
        Player[] players = [new(quick, quickId, rating: 1000, random), new(slow, slowId, rating: 1400, random)];
        if (byPassword)
        {
            Meetings.MeetByPassword(quick, slow);
        }
        else
        {
            Meetings.MeetAtRandom(quick, slow);
        }

        Network.Until(() =>
        {
            players[0].Play(frames: 8);
            // Next(3) gives 0, 1 or 2, so the slow phone sometimes stands still while the quick
            // one runs eight frames.
            players[1].Play(frames: random.Next(3));
            return quick.IsMatchDecided() && slow.IsMatchDecided();
        }, Network.WholeMatch, "both phones to decide the match");

        Assert.Equal(quick.Board().disks, slow.Board().disks);
        Assert.All(players, player => Assert.InRange(SkillPoints(player, quick), 0, GameConstants.InitialSkillPoint));
        Assert.All(players, player => Assert.Equal(SkillPoints(player, quick), SkillPoints(player, slow)));
        // Points below the initial amount mean that a skill was paid for. Reading one phone is
        // enough, as the line above has shown that the two agree.
        var sawBothSkills = players.All(player => SkillPoints(player, quick) < GameConstants.InitialSkillPoint);
        var outcome = Math.Sign(quick.Board().Balance(players[0].Side));
        // This is the Elo formula with a factor of 32. A player at 1000 facing 1400 is expected to
        // score 1 / (1 + 10) = 1/11, so a win brings about 29.09, a draw 13.09 and a loss -2.91.
        // The opponent moves by the same amount the other way.
        var gain = 32 * (((outcome + 1) / 2.0) - (1 / 11.0));
        players[0].AssertSaved(outcome, 1000 + gain);
        players[1].AssertSaved(-outcome, 1400 - gain);
        return sawBothSkills;

        static int SkillPoints(Player of, Phone on) => on.Character(of.Side).SkillPoint.Value;
    }

    private sealed class Player
    {
        private readonly Phone _phone;
        private readonly Random _random;

        public Player(Phone phone, int characterId, float rating, Random random)
        {
            (_phone, _random) = (phone, random);
            phone.Do(() =>
            {
                CharacterSaveDataManager.Instance.AddCharacter(characterId);
                BattleStatsSaveDataManager.Instance.SaveOnlineRating(rating);
            });
            phone.GoOnline(characterId);
        }

        public PlayerTurn Side
        {
            get
            {
                // Instance on the next line answers for the current app, and the other phone may
                // have been current until now.
                _phone.App.MakeCurrent();
                return (PlayerTurn)ReversiGameSettings.Instance.SelfTurn;
            }
        }

        /// <summary>Runs some frames, tapping whatever might work without waiting for any echo.</summary>
        public void Play(int frames)
        {
            _phone.Step(frames, LongFrameSeconds);
            if (frames == 0 || !_phone.Game().PlayerAction.IsOpenToThisPlayer())
            {
                return;
            }

            // The moves are listed before the skill is tapped, so the squares tapped below may no
            // longer be legal by then.
            var moves = _phone.Board().GetMoves().ToArray();
            if (_phone.Get<SkillManager>().CanUseSkill((int)Side))
            {
                TapTwice("Skill");
            }

            if (moves.Length == 0)
            {
                TapTwice("Pass");
                return;
            }

            // GetItems draws with replacement, so both taps can land on the same square.
            foreach (var (x, z) in _random.GetItems(moves, 2))
            {
                _phone.TapSquare(x, z);
            }
        }

        public void AssertSaved(int outcome, double rating)
        {
            _phone.WaitForGameOver();

            // Each phone tags its own side of the score, and only the winner's phone cheers.
            var result = _phone.Find<GameOverView>();
            var tag = Assert.Single(result.SelfAndDescendants().OfType<Text>(), text => text.IsActiveInHierarchy && text.Value == "YOU");
            Assert.Equal(Side == PlayerTurn.Dark, tag.CanvasPosition.X < 0);
            Assert.Equal(outcome > 0, result.SelfAndDescendants().OfType<RotationAnimation2D>().Any(rays => rays.IsActiveInHierarchy));
            _phone.Tap("OK");
            _phone.CloseAdIfUp();
            _phone.Wait(1);
            // Restarting makes the statistics below come from the save, not from memory.
            _phone.Restart();

            var stats = BattleStatsSaveDataManager.Instance;
            int[] counts =
                [stats.LoadOnlineBattleLoseCount(), stats.LoadOnlineBattleDrawCount(), stats.LoadOnlineBattleWinCount()];
            // outcome + 1 picks the count: -1 gives losses at 0, 0 gives draws at 1, and 1 gives
            // wins at 2. A sum of 1 shows that no other count moved.
            Assert.Equal((1, 1, 1), (stats.LoadOnlineBattleNum(), counts.Sum(), counts[outcome + 1]));
            Assert.Equal(rating, stats.LoadOnlineRating(), tolerance: 0.01);
        }

        private void TapTwice(string label)
        {
            // The position is taken once, because the first tap may move or hide the button and a
            // second lookup could then fail.
            var position = _phone.Button(label).Widget.CanvasPosition;
            _phone.TapAt(position);
            _phone.TapAt(position);
        }
    }
}
