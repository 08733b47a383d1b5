/*
 * Draws a stone and its shadow from two inputs: the square it stands on and how far it has turned.
 * Flip only sets the destination, and Update moves towards it frame by frame; FlipImmediate jumps
 * there. Pose derives position, rotation and shadow from those inputs, so code that changes either
 * one must call it afterwards.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Tabletop;

/// <summary>A two-faced stone, which hops as it turns over.</summary>
public sealed class Disk : MeshObject
{
    public const float Thickness = 0.27f;
    public const float AnimTime = 0.5f;
    public const float FlipHeight = 1;

    private const float ShadowWidth = 1.12f;

    private static readonly Mesh Shape = Mesh.Disc(0.435f, Thickness);
    private static readonly Quaternion DarkRotation = Euler(0, 0, 0);
    private static readonly Quaternion LightRotation = Euler(180, 0, 0);

    // How far the shadow falls from the foot of the stone for each unit of its height.
    private static readonly Vector3 ShadowSlant = new(0.36f, 0, -0.36f);

    /// <summary>
    /// Ignores the parent because the stone's hop and rotation would otherwise carry the shadow
    /// along; Pose places it instead.
    /// </summary>
    private readonly MeshObject _shadow = new(Mesh.Tile) { Order = BoardArt.ShadowOrder, IgnoresParent = true };

    public Disk()
        : base(Shape)
    {
        Material = BoardArt.Load("stone") with { Gloss = 1 };
        Order = BoardArt.StoneOrder;
        _shadow.Material = BoardArt.Load("shadow");
        Add(_shadow);
    }

    /// <summary>
    /// Setting a square also registers this stone with it, which is what Square.HasStone looks at,
    /// and moves the stone there at once.
    /// </summary>
    public Square? square
    {
        get;
        set
        {
            field = value;
            value?.Stone = this;
            Pose();
        }
    }

    /// <summary>0 for Dark up, 1 for Light up.</summary>
    public float destination { get; private set; }

    /// <summary>How far it has turned from Dark up (0) to Light up (1).</summary>
    public float animDarkToLight { get; private set; }

    public void Flip(PlayerTurn side) => destination = side == PlayerTurn.Light ? 1 : 0;

    public void FlipImmediate(PlayerTurn side)
    {
        Flip(side);
        animDarkToLight = destination;
        Pose();
    }

    protected override void Update()
    {
        var (left, step) = (destination - animDarkToLight, Clock.DeltaTime / AnimTime);
        if (left != 0)
        {
            // The last step lands exactly on the destination, so the turn cannot overshoot and
            // left becomes 0. With a step of 0.2, 0.9 goes to 1, not 1.1. A Flip in mid-turn
            // reverses from the current angle.
            animDarkToLight = MathF.Abs(left) <= step ? destination : animDarkToLight + MathF.CopySign(step, left);
            Pose();
        }
    }

    private void Pose()
    {
        // The hop is 0 at both ends and 1 halfway, so the stone's centre rises from 0.135 at rest
        // to 1.135 and comes back.
        var hop = float.SinPi(animDarkToLight);
        var height = (Thickness / 2) + (FlipHeight * hop);
        // Without a square the stone stays where it is; dropping Y keeps the height from adding up
        // over repeated calls.
        var foot = square?.Position() ?? LocalPosition with { Y = 0 };
        Rotation = Quaternion.Slerp(DarkRotation, LightRotation, animDarkToLight);
        LocalPosition = foot + (Vector3.UnitY * height);
        _shadow.LocalPosition = foot + (ShadowSlant * height);
        _shadow.Scale = new Vector3(ShadowWidth, 1, ShadowWidth * (1 - (0.4f * hop * hop)));
        _shadow.Alpha = 1 - (0.55f * hop);
    }
}
