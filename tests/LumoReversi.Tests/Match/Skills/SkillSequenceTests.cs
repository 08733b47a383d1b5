/*
 * Follows a skill from the button to the end of its turn: when it may be played, what the button
 * and cut-in show, what is paid, and who moves next. Each test builds an Arena, gives it a skill
 * or a charge, and moves simulated time forward by waiting or stepping. StartSkill leaves the
 * skill running, so that a test can look or interfere midway, and WaitForSkill finishes it;
 * PlaySkill is used where only the outcome counts.
 */
using System.Drawing;
using System.Numerics;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Skills.CutIn;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Debugging;
using LumoReversi.Tests.Match.Panels;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Tests.Match.Skills;

public sealed class SkillSequenceTests
{
    /// <summary>
    /// The second number is added to the price, so -1 is one point short and 0 is exactly enough.
    /// Gauge and points must both suffice.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, -1, false)]
    [InlineData(10, 0, true)]
    public void The_button_wants_a_full_gauge_and_the_price(int gauge, int spare, bool isReady)
    {
        using var arena = new Arena();
        var price = arena.Phone.Get<SkillManager>().GetSkill(0)!.SkillPoint;

        arena.Charge(0, gauge, price + spare);

        Assert.Equal(isReady, arena.Phone.CanPlaySkill());
    }

    /// <summary>
    /// Each row lacks one thing only: 7 of 10 flips leaves 3 to go, and a full gauge with one point
    /// too few names the price.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "10 flips fill the gauge: 3 to go")]
    [InlineData(10, -1, "This skill needs")]
    public void A_tap_on_a_skill_that_is_not_ready_says_why_for_a_moment_and_plays_nothing(int gauge, int spare, string reason)
    {
        using var arena = new Arena();
        var price = arena.Phone.Get<SkillManager>().GetSkill(0)!.SkillPoint;
        arena.Charge(0, gauge, price + spare);

        arena.Phone.Tap("Skill");
        Assert.True(arena.Phone.Sees(reason));
        // Points equal to the amount charged show that the tap took no payment.
        Assert.Equal((false, price + spare), (arena.Skills.IsPlaying, arena.Side(0).SkillPoint.Value));
        // Half a second beyond the tip's own time, so that it has surely gone.
        arena.Phone.Wait(ReasonTip.ShowSeconds + 0.5);
        Assert.False(arena.Phone.Sees(reason));
    }

    [Fact]
    public void Two_players_see_on_the_button_the_face_of_the_side_whose_skill_it_plays()
    {
        using var arena = new Arena();
        var (view, portraits) = (arena.Phone.Find<SkillUIView>(), arena.Phone.Get<CharacterSpriteCache>());

        // The arena makes the match one of two players only once it has begun.
        arena.Skills.UpdateView();
        Assert.Same(portraits.Load(arena.Side(0).CharacterId), view.OwnerFace);

        // A move hands the turn to the other side, and the face must follow.
        arena.MoveAnywhere();
        Assert.Same(portraits.Load(arena.Side(1).CharacterId), view.OwnerFace);
        Assert.NotSame(view.OwnerFace, portraits.Load(arena.Side(0).CharacterId));
    }

    [Fact]
    public void The_face_and_the_stone_on_a_shared_button_hide_nothing_of_the_panels()
    {
        using var arena = new Arena();
        var view = arena.Phone.Find<SkillUIView>();
        arena.Skills.UpdateView();

        var marks = view.SelfAndDescendants().OfType<Image>()
            .Where(image => image.IsActiveInHierarchy && (image.Sprite == view.OwnerFace || image.Sprite?.Name.Contains("stone_") == true))
            .ToArray<Widget>();
        // The face and the stone must both be found, or the check below would pass on an empty
        // list.
        Assert.Equal(2, marks.Length);
        Assert.Empty(PanelCover.HiddenBy(arena.Phone, marks));
    }

    [Fact]
    public void The_face_on_a_shared_button_reads_at_the_windows_size_and_hides_neither_the_lantern_nor_the_price()
    {
        // The window opens 540 pixels wide; below about 64 a face is hard to tell from another.
        const float WindowWidth = 540;
        using var arena = new Arena();
        var view = arena.Phone.Find<SkillUIView>();
        // Seven flips leave the skill unready, so the tap opens the tip, whose place is checked as
        // well.
        arena.Charge(0, gauge: 7);
        arena.Phone.Tap("Skill");
        arena.Phone.Wait(1);

        var face = view.SelfAndDescendants().OfType<Image>().Single(image => image.IsActiveInHierarchy && image.Sprite == view.OwnerFace);
        // Sizes are in canvas units, so they are scaled by window width over canvas width to get
        // pixels.
        Assert.True(face.Size.X * WindowWidth / Canvas.Width >= 64, $"The face is {face.Size.X * WindowWidth / Canvas.Width} pixels wide.");

        // The lantern fills the middle of the emblem, and lights up when the skill is ready.
        var emblem = view.SkillButton.SelfAndDescendants().OfType<Image>().Single();
        var lantern = Area(emblem.CanvasPosition, emblem.Size * 0.6f);
        var price = view.SelfAndDescendants().OfType<Text>().Single(text => text.IsActiveInHierarchy && text.Value.EndsWith(" SP"));
        var reason = view.Tip.SelfAndDescendants().OfType<Panel>().First();
        // The tip has to be open still, or its bounds would prove nothing.
        Assert.True(view.Tip.IsActiveInHierarchy);
        Assert.All(new[] { lantern, Bounds(price), Bounds(reason) }, part => Assert.False(Bounds(face).IntersectsWith(part)));
        Assert.Empty(PanelCover.HiddenBy(arena.Phone, reason));

        static RectangleF Bounds(Widget widget) => Area(widget.CanvasPosition, widget.Size);

        // Widgets give their middle but RectangleF takes a corner: middle (100, 50) with size (40,
        // 20) starts at (80, 40).
        static RectangleF Area(Vector2 middle, Vector2 size) => new(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);
    }

    [Fact]
    public void A_tap_pays_and_shows_the_cut_in_of_the_side_to_move_every_time()
    {
        using var arena = new Arena();
        arena.GivePattern("1");
        var price = arena.Phone.Get<SkillManager>().GetSkill(0)!.SkillPoint;
        // The second round shows that the cut-in is not a one-time thing and that the name follows
        // the side.
        foreach (var (side, name) in new[] { (0, "Tiwen"), (1, "Corva") })
        {
            arena.StartSkill();
            Assert.True(arena.Phone.IsShowing<SkillCutIn>());
            Assert.Equal(name, arena.Phone.Find<SkillCutInView>().NameText.Value);
            // Starting the skill empties the gauge and takes the price at once, before any stone
            // is laid.
            Assert.Equal(0, arena.Side(side).TurnoverCount.Value);
            Assert.Equal(GameConstants.InitialSkillPoint - price, arena.Side(side).SkillPoint.Value);

            // The cut-in closes before the skill ends, so the loop must still wait for the skill
            // before the other side can start.
            arena.Phone.Wait(1.6);
            Assert.False(arena.Phone.IsShowing<SkillCutIn>());
            arena.WaitForSkill();
        }
    }

    [Fact]
    public void The_player_cannot_play_the_computers_skill()
    {
        using var arena = new Arena(againstComputer: true);
        arena.Charge(0);
        arena.MoveAnywhere();

        // Charged again on the computer's own turn, so that its skill is not held back by a lack
        // of flips or points.
        arena.Charge(1);

        Assert.False(arena.Phone.CanPlaySkill());
        Assert.Null(arena.Phone.Find<SkillUIView>().OwnerFace);
        arena.Phone.Tap("Skill");
        Assert.True(arena.Phone.Sees("Wait for your turn"));
    }

    [Fact]
    public void Nothing_else_acts_on_the_board_until_the_random_stone_has_landed()
    {
        using var arena = new Arena();
        arena.GiveSkill(Arena.RandomPlace);
        var before = arena.Board;
        arena.StartSkill();

        while (arena.Skills.IsPlaying)
        {
            Assert.Same(before, arena.Board);
            // A legal move, so that the click would change the board if it were let through.
            var (x, z) = before.GetMoves().First();
            arena.Phone.Do(() =>
            {
                // On each step the test tries both ways to interfere: a click on the board and the
                // other side's skill.
                arena.Game.PlayerAction.OnPlayerClick(x, z);
                arena.Skills.Play(1).Forget();
            });
            arena.Phone.Step();
        }

        // From two stones each, one more Dark stone and no flips gives 3 to 2.
        Assert.Equal((3, 2), (arena.Board.Count(PlayerTurn.Dark), arena.Board.Count(PlayerTurn.Light)));
        Assert.Equal(PlayerTurn.Light, arena.Board.turn);
        // Light's points are untouched, so its attempts to play were refused without payment.
        Assert.Equal(GameConstants.InitialSkillPoint, arena.Side(1).SkillPoint.Value);
        arena.Phone.AssertStonesMatchBoard();
    }

    [Fact]
    public void A_side_without_a_move_cannot_pass_its_skill_over_to_the_other()
    {
        // The only 1 is Dark's, next to Light's 2 in the corner. Dark has no square beyond the 2
        // to enclose it from, so it cannot move.
        using var arena = new Arena(board: "0,0,0,0\n0,0,0,0\n0,0,0,0\n2,1,0,0");
        arena.GiveSkill(Arena.RandomPlace);

        arena.StartSkill();
        // The pass comes while the skill is running. If it got through, the turn would change and
        // the stone could land as Light's.
        arena.Phone.Do(arena.Game.PlayerAction.Pass);
        arena.WaitForSkill();

        // The stone that was there and the one from the skill.
        Assert.Equal(2, arena.Board.Count(PlayerTurn.Dark));
    }

    [Fact]
    public void Input_comes_back_when_a_skill_fails()
    {
        using var arena = new Arena();
        // Only the first side gets a skill, one that throws as soon as it is invoked.
        arena.Phone.Get<SkillManager>().SetSkill(new FailingSkill(), null);

        arena.PlaySkill();

        arena.Phone.Log.ExpectError(FailingSkill.Message);
        // A move by Dark must work after the failure, which it could not if the skill still
        // blocked input.
        arena.MoveAnywhere();
        Assert.Equal(PlayerTurn.Light, arena.Board.turn);
    }

    /// <summary>
    /// The two times leave the scene at an early and a later stage of the skill.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    public void Leaving_the_scene_in_the_middle_of_a_skill_is_no_error(double afterSeconds)
    {
        using var arena = new Arena(StageRule.Dungeon);
        arena.StartSkill();
        arena.Phone.Wait(afterSeconds);

        arena.Phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        // Gives anything left running time to act, so that a late stone would show up in the log.
        arena.Phone.Wait(5);

        Assert.DoesNotContain(arena.Phone.Log.Lines, line => line.StartsWith("skill put", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PlayerTurn.Dark)]
    [InlineData(PlayerTurn.Light)]
    public void A_double_action_gives_the_side_that_played_it_exactly_one_extra_move(PlayerTurn side)
    {
        using var arena = new Arena();
        arena.GiveSkill(Arena.DoubleAction);
        // Goes at least four turns into the game and then on to the side under test.
        while (arena.Board.turn != side || arena.Game.TotalTurn < 4)
        {
            arena.MoveAnywhere();
        }

        arena.PlaySkill();

        // Playing the skill is not itself a move: the side then moves twice. The alternation after
        // that shows that the extra move is not granted again.
        foreach (var mover in new[] { side, side, side.Opponent(), side, side.Opponent() })
        {
            Assert.Equal(mover, arena.Board.turn);
            arena.MoveAnywhere();
        }
    }

    [Fact]
    public void After_its_double_action_the_computer_moves_twice_and_hands_the_turn_back()
    {
        using var arena = new Arena(againstComputer: true);
        arena.GiveSkill(Arena.DoubleAction);
        arena.MoveAnywhere();
        arena.Phone.WaitForTurn();
        DebugConstants.Enable(DebugConstants.DebugMode.EnemySkillOnly, true);
        // Charged during the player's turn, so that the computer finds its skill ready when its
        // own turn comes.
        arena.Charge(1);
        var empty = arena.Board.CountEmpty();

        arena.MoveAnywhere();
        arena.Phone.WaitForTurn();

        // One stone from the player and two from the computer fill three squares.
        Assert.Equal((empty - 3, PlayerTurn.Dark), (arena.Board.CountEmpty(), arena.Board.turn));
    }

    [Fact]
    public void Online_the_random_stone_follows_the_shared_generator_and_not_the_phones_own()
    {
        using var arena = new Arena();
        arena.GiveSkill(Arena.RandomPlace);
        arena.Phone.Get<MemoryRandom>().Initialize(42);
        // Repeats the expected draw: four starting stones leave 60 empty squares, and the seed
        // must match the one given to the shared generator. A draw added before this one would
        // change the square.
        var (x, z) = new ReversiBoardSearcher(arena.Board).GetEmptyPositions(8)[new Random(42).Next(60)];
        ReversiGameSettings.Instance.IsOnline = true;

        arena.PlaySkill();

        Assert.Equal(PlayerTurn.Dark, arena.Board.GetDisk(x, z));
    }

    [Theory]
    [InlineData(Arena.DebugDraw, null, false, 32, 32)]
    [InlineData(Arena.DebugLose, null, true, 31, 33)]
    [InlineData(Arena.DebugLose, Arena.SmallBoard, false, 7, 9)]
    public void The_debug_skills_fill_the_live_board_whoever_plays_them(
        int skillId, string? board, bool byLight, int dark, int light)
    {
        using var arena = new Arena(board: board);
        arena.GiveSkill(skillId);
        // One move by Dark hands the turn to Light.
        if (byLight)
        {
            arena.MoveAnywhere();
        }

        arena.PlaySkill();

        // The counts add up to the full board, 64 squares or 16 on the small one. Dark ends with
        // fewer after DebugLose even when Light plays it: 31 to 33.
        Assert.Equal((dark, light), (arena.Board.Count(PlayerTurn.Dark), arena.Board.Count(PlayerTurn.Light)));
        arena.Phone.AssertStonesMatchBoard();
    }
}
