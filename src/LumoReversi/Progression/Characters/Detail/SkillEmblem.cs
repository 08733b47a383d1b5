/*
 * Draws a small picture of a character's skill on a felt panel. Show looks up the character, then
 * its skill, and picks the drawing by skill type: board files become stones, other types become an
 * icon. Stones and ComboStones turn number grids into coloured squares, and Draw scales and
 * centres them to the panel's size. Construct must have supplied both masters before Show is
 * called.
 */
using LumoReversi.Match.Boards;
using LumoReversi.Match.Skills.Kinds;
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Detail;

/// <summary>A patch of felt with the shape that a character's skill lays, or a sign for a skill that has no shape.</summary>
public sealed class SkillEmblem : Panel
{
    /// <summary>
    /// Upper limit of one square's pitch as a share of the emblem's width, so that a tiny pattern
    /// is not blown up.
    /// </summary>
    private const float MostStoneShare = 0.16f;

    private static readonly Surface Felt = MiniBoard.Felt with { Radius = 16, Edge = Theme.Gold.WithAlpha(0.7f), EdgeWidth = 2 };
    private static readonly Color[] ComboColors = [Theme.Gold, Theme.Paper, Theme.Ember];

    private CharacterMaster _characterMaster = null!;
    private SkillMaster _skillMaster = null!;

    public SkillEmblem(float side) => (Surface, Size) = (Felt, new Vector2(side));

    [Inject]
    public void Construct(CharacterMaster characterMaster, SkillMaster skillMaster) =>
        (_characterMaster, _skillMaster) = (characterMaster, skillMaster);

    public void Show(int characterId)
    {
        // Earlier drawings go first, since cells call Show again for each character they display.
        DestroyChildren();
        // An unknown character falls back to skill id 0; when no skill data is found, the switch
        // takes its null arm and the felt stays bare.
        var skillId = _characterMaster.FindCharacterData(characterId)?.skill_id ?? 0;
        try
        {
            Add((SkillMaster.SkillType?)_skillMaster.FindSkillData(skillId)?.skill_type switch
            {
                null => [],
                SkillMaster.SkillType.MultiPlace => Draw(Stones(SkillBoardFile.ReadBoard(SkillBoardFile.BoardPath(skillId)), 0)),
                SkillMaster.SkillType.MultiPlaceCombo => Draw(ComboStones(skillId)),
                SkillMaster.SkillType.RandomPlace => [Kit.Icon("random", Size.X * 0.75f)],
                _ => [Kit.Icon("skill", Size.X * 0.75f)],
            });
        }
        catch (InvalidDataException error)
        {
            // Invalid board data leaves the felt empty, because the old children are already gone
            // and Add was never reached.
            Log.Error(error.Message);
        }
    }

    // A combo's patterns, stored by [z, x], climb the emblem in a zigzag.
    private static List<Stone> ComboStones(int skillId)
    {
        var (stones, bottom) = (new List<Stone>(), 0);
        foreach (var (step, pattern) in SkillBoardFile.ReadCombo(SkillBoardFile.ComboPath(skillId)).Index())
        {
            // Even steps start at x 0 and odd ones at 3; three patterns of three rows each get the
            // corners (0, 0), (3, 3) and (0, 6).
            var corner = new Vector2(step % 2 * 3, bottom);
            // Stones reads the first array index as x, so the swap puts a cell stored at [2, 1] at
            // x 1, z 2.
            stones.AddRange(Stones(pattern, step)
                .Select(stone => stone with { Square = corner + new Vector2(stone.Square.Y, stone.Square.X) }));
            bottom += pattern.GetLength(0);
        }

        return stones;
    }

    private static IEnumerable<Stone> Stones(int[,] pattern, int step) =>
        from x in Enumerable.Range(0, pattern.GetLength(0))
        from z in Enumerable.Range(0, pattern.GetLength(1))
        where pattern[x, z] != 0
        select new Stone(new Vector2(x, z), ComboColors[step % ComboColors.Length]);

    private SceneObject[] Draw(IEnumerable<Stone> pattern)
    {
        var stones = pattern.ToList();
        var low = stones.Aggregate(new Vector2(float.MaxValue), (corner, stone) => Vector2.Min(corner, stone.Square));
        var high = stones.Aggregate(Vector2.Zero, (corner, stone) => Vector2.Max(corner, stone.Square));
        // The extent plus one counts the squares across the longer side: six give 0.84 / 6 = 0.14
        // of the width, while five would give 0.168 and are capped at 0.16.
        var pitch = Size.X * MathF.Min(MostStoneShare, 0.84f / (MathF.Max(high.X - low.X, high.Y - low.Y) + 1));
        // Subtracting the midpoint centres the pattern: squares 0 to 2 land at -1, 0 and 1 pitch.
        // An empty pattern yields no panels.
        return
        [
            .. stones.Select(stone => new Panel
            {
                Surface = Theme.GaugeFill(stone.Color),
                Size = new Vector2(pitch * 0.92f),
                Position = (stone.Square - ((low + high) / 2)) * pitch,
            }),
        ];
    }

    private sealed record Stone(Vector2 Square, Color Color);
}
