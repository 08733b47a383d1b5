using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Match.Boards;

/// <summary>
/// A flat little board for diagrams, drawn from rows of text: x and o are dark and light stones, X is a stone just won,
/// + a legal move, * a prized square and ! a risky one.
/// </summary>
public sealed class MiniBoard : Panel
{
    public static readonly Surface Felt = new(Theme.Felt, Theme.FeltShade, 4);

    private const float Border = 10;

    private static readonly Surface Frame =
        Theme.Card with { Top = Theme.Walnut, Bottom = Theme.WalnutShade, Radius = 14 };

    private readonly float _square;
    private readonly int _count;

    public MiniBoard(float side, params string[] rows)
    {
        (_count, _square) = (rows.Length, (side - (2 * Border)) / rows.Length);
        (Surface, Size) = (Frame, new Vector2(side));
        for (var row = 0; row < _count; row++)
        {
            for (var column = 0; column < _count; column++)
            {
                Add(Kit.Panel(Felt, _square - 3, _square - 3).With(Pieces(rows[row][column]))).Position = CentreOf(column, row);
            }
        }
    }

    /// <summary>Rings a run of squares, to show which stones a move traps.</summary>
    public MiniBoard Trap((int Column, int Row) from, (int Column, int Row) to)
    {
        var (start, end) = (CentreOf(from.Column, from.Row), CentreOf(to.Column, to.Row));
        var width = _square * 0.86f;
        var ring = Add(Kit.Panel(Ring(Theme.Gold, 0.08f), Vector2.Distance(start, end) + width, width));
        ring.Position = (start + end) / 2;
        ring.Rotation = float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X));
        return this;
    }

    /// <summary>Hangs a bobbing pointer over a square.</summary>
    public MiniBoard PointAt(int column, int row)
    {
        var pointer = Kit.Icon("next", _square).Tinted(Theme.Ember);
        Add(new Sway(pointer) { Height = 8, Seconds = 0.9f }).Position = CentreOf(column, row) + new Vector2(0, _square * 0.7f);
        return this;
    }

    private static Surface Ring(Color color, float fill) =>
        Surface.Flat(color.WithAlpha(fill), Canvas.Width) with { Edge = color, EdgeWidth = 3 };

    private Vector2 CentreOf(int column, int row) =>
        new Vector2(column - ((_count - 1) / 2f), ((_count - 1) / 2f) - row) * _square;

    private SceneObject[] Pieces(char square) => square switch
    {
        'x' => [Kit.Icon("stone_dark", _square * 0.88f)],
        'o' => [Kit.Icon("stone_light", _square * 0.88f)],
        'X' => [Kit.Panel(Theme.GaugeFill(Theme.Gold) with { Radius = 4 }, _square - 3, _square - 3), .. Pieces('x')],
        '+' => [Kit.Glow(Theme.Gold, _square * 1.3f), Kit.Panel(Ring(Theme.Gold, 0.6f), _square * 0.4f, _square * 0.4f)],
        '*' => [Kit.Glow(Theme.Gold, _square * 1.3f), Kit.Icon("star", _square * 0.85f)],
        '!' => [Kit.Icon("warning", _square * 0.55f)],
        _ => [],
    };
}
