/*
 * Checks how skills that lay a pattern of stones read their files, choose an offset and change the
 * board. The tests hand the arena a text file for a single pattern or JSON for a combo, then play
 * the skill. Where the offset is random, the test seeds the shared generator and repeats the same
 * draws on a Random of its own, so the number and order of draws matter. AssertLays then follows
 * the skill from its glows to the finished board.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Online.Relay;

namespace LumoReversi.Tests.Match.Skills.Kinds;

public sealed class PatternSkillTests
{
    private const string Whole = "[1,1,1,1]";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_board_file_lands_upright_at_the_offset_drawn_from_the_shared_generator(int seed)
    {
        using var arena = new Arena();
        arena.GivePattern("1,0,0\r\n0,2");
        arena.Phone.Get<MemoryRandom>().Initialize(seed);
        // Two rows of three columns fit an 8×8 board at 6 values of x and 7 of z. Here z runs
        // fastest: a draw of 16 gives x 2 and z 2. The file's first line is the upper one, so its
        // stone lies at z + 1.
        var (x, z) = Math.DivRem(new Random(seed).Next(6 * 7), 7);

        AssertLays(arena, (x, z + 1, "BlueBuffV2"), (x + 1, z, "GreenBuffV2"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_combo_draws_a_distinct_offset_for_each_board_along_z_first(int seed)
    {
        using var arena = new Arena();
        arena.GiveCombo("""
            { "data": [{ "rows": 2, "columns": 3, "values": [[0, 0, 4], [0, 0, 0]] },
                       { "rows": 2, "columns": 3, "values": [[0, 0, 0], [5, 0, 0]] }] }
            """);
        arena.Phone.Get<MemoryRandom>().Initialize(seed);
        var reference = new Random(seed);
        // The second draw is from one offset fewer, because the first is taken.
        var (first, second) = (reference.Next(7 * 6), reference.Next((7 * 6) - 1));
        var (z1, x1) = Math.DivRem(first, 6);
        // Stepping over the taken offset keeps the two distinct. With both draws 10, the second
        // becomes 11: the boards go to x 4, z 1 and x 5, z 1. Unlike the single pattern, x runs
        // fastest here.
        var (z2, x2) = Math.DivRem(second < first ? second : second + 1, 6);

        AssertLays(arena, (x1 + 2, z1 + 1, "RedBuffV2"), (x2, z2, "YellowBuffV2"));
    }

    [Fact]
    public void A_pattern_is_fitted_to_the_live_board_and_replaces_the_stones_under_it()
    {
        using var arena = new Arena(board: Arena.SmallBoard);
        // A 4×4 pattern has just one offset on the small board, so the second board of the combo
        // finds none left, while the first still covers all 16 squares.
        var board = $$"""{ "rows": 4, "columns": 4, "values": [{{Whole}}, {{Whole}}, {{Whole}}, {{Whole}}] }""";
        arena.GiveCombo($$"""{ "data": [{{board}}, {{board}}] }""");

        arena.PlaySkill();

        arena.Phone.Log.ExpectError("No unique initial position found");
        Assert.Equal(16, arena.Board.Count(PlayerTurn.Dark));
        arena.Phone.AssertStonesMatchBoard();
    }

    [Fact]
    public void A_pattern_that_does_not_fit_places_nothing_and_still_ends_the_turn()
    {
        using var arena = new Arena(board: Arena.SmallBoard);
        // Five columns cannot fit a board four wide.
        arena.GivePattern("1,1,1,1,1");

        arena.PlaySkill();

        arena.Phone.Log.ExpectError("No initial position found");
        // The 12 empty squares show that the four starting stones are alone, and Light's turn that
        // the skill still ended Dark's.
        Assert.Equal((12, PlayerTurn.Light), (arena.Board.CountEmpty(), arena.Board.turn));
    }

    [Theory]
    [InlineData(false, "1,x")]
    [InlineData(false, "1,1\n")]
    [InlineData(true, "{")]
    [InlineData(true, """{ "data": [] }""")]
    [InlineData(true, """{ "data": [null] }""")]
    [InlineData(true, """{ "data": [{ "rows": 1, "columns": 1 }] }""")]
    [InlineData(true, """{ "data": [{ "rows": 2, "columns": 2, "values": [[1, 1], [1]] }] }""")]
    public void A_malformed_file_leaves_the_side_without_a_skill_and_the_match_goes_on(bool isCombo, string text)
    {
        using var arena = new Arena();
        (isCombo ? arena.GiveCombo : (Action<string>)arena.GivePattern)(text);
        arena.Phone.Log.ExpectError("at path: Skill/");
        arena.Phone.Log.ExpectError("Skill is null");

        // Charged, so that the missing skill is what keeps the button from working.
        arena.Charge(0);
        Assert.False(arena.Phone.CanPlaySkill());
        arena.MoveAnywhere();
        Assert.Equal(PlayerTurn.Light, arena.Board.turn);
    }

    [Fact]
    public void A_character_without_a_row_has_no_skill()
    {
        using var arena = new Arena();

        arena.Phone.Get<SkillInitializer>().InitializeSkill(GameConstants.CharacterId_Tiwen, 777);

        // The failed look-up is for the second side only; the first keeps its skill.
        arena.Phone.Log.ExpectError("characterId 777");
        Assert.NotNull(arena.Phone.Get<SkillManager>().GetSkill(0));
        Assert.Null(arena.Phone.Get<SkillManager>().GetSkill(1));
    }

    /// <summary>
    /// Checks both halves of a skill: glows over the right squares while the board is untouched,
    /// then the stones themselves. The glows must come in the order of the stones given.
    /// </summary>
    private static void AssertLays(Arena arena, params (int x, int z, string effect)[] stones)
    {
        var before = arena.Board;
        arena.StartSkill();
        arena.Phone.Wait(4);
        // The same instance, not just equal content: four seconds in, no new board has been set.
        Assert.Same(before, arena.Board);
        Assert.Single(arena.Phone.Log.Lines, "skill empty position x=-1 z=-1");
        Assert.Equal(
            stones.Select(stone => (new Position(stone.x, stone.z), stone.effect)),
            arena.Shown<ParticleSystem>().Select(glow => (arena.SquareUnder(glow), glow.Name)));

        arena.WaitForSkill();
        // A union, since a pattern may cover a stone that is already Dark. Nothing else may turn
        // Dark, so laid stones flip no neighbours.
        var expected = before.DiskPositions(PlayerTurn.Dark).Union(stones.Select(stone => new Position(stone.x, stone.z)));
        Assert.Equal(expected.ToHashSet(), [.. arena.Board.DiskPositions(PlayerTurn.Dark)]);
        Assert.Equal(PlayerTurn.Light, arena.Board.turn);
    }
}
