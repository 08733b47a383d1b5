/*
 * Tests the board view as the player sees it: where squares lie on the canvas, which one the
 * pointer is on, how a stone turns over and how an item moves aside. The base class supplies a
 * blank phone with only the board and two panels. Animation is driven by explicit frame lengths
 * passed to Step, so poses at exact moments can be compared.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;

namespace LumoReversi.Tests.Match.Tabletop;

public sealed class BoardViewTests : BoardOnly
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void Every_size_fills_the_same_frame_and_each_square_is_pointed_at_up_to_its_corners(int size)
    {
        // Measured before the new layout, since it is the reference that the corner must still
        // match once the squares have changed in number.
        var nearLeft = NearLeftCorner();
        Phone.Do(() => View.LayOut(size));

        Assert.Equal(size * size, View.Squares.Count);
        Assert.True(Vector2.Distance(nearLeft, NearLeftCorner()) < 0.1f);
        // The last square of the first row must lie right of the board's middle and on its
        // negative canvas side, which fixes the direction of both axes.
        Assert.True(View.CanvasPointOf(size - 1, 0) - View.CanvasPosition is { X: > 0, Y: < 0 });
        foreach (var square in View.Squares)
        {
            // A square reaches 0.5 from its centre, so 0.48 is just inside two opposite corners.
            // Assert.Single also rules out a neighbour that claims the same point.
            foreach (var offset in new Vector3[] { new(-0.48f, 0, -0.48f), new(0.48f, 0, 0.48f) })
            {
                Phone.App.Input.MovePointer(View.WorldToCanvas(square.Position() + offset));
                Phone.Step();
                Assert.Same(square, Assert.Single(View.Squares, candidate => candidate.pointed));
            }
        }

        Phone.App.Input.MovePointer(nearLeft - new Vector2(5));
        Phone.Step();
        Assert.DoesNotContain(View.Squares, square => square.pointed);
    }

    [Fact]
    public void A_new_stone_lies_still_and_a_flip_hops_for_half_a_second()
    {
        var stone = Place(PlayerTurn.Light);
        // A disk's position is its middle, so at rest it lies half its thickness above the square.
        var rest = View.SquareAt(2, 3).Position() + (Vector3.UnitY * Disk.Thickness / 2);
        Assert.Equal(-1, DarkFaceUp(stone), 0.001f);
        Phone.Step(3);
        Assert.Equal(rest, stone.WorldPosition);

        stone.Flip(PlayerTurn.Dark);
        // Two frames of 0.125 s make 0.25 s, half of the flip: the stone stands on edge, hence 0,
        // and is at its height of 1 above rest. The next two frames complete the half second.
        Phone.Step(2, 0.125f);
        Assert.Equal(0, DarkFaceUp(stone), 0.001f);
        Assert.Equal(rest.Y + 1, stone.WorldPosition.Y, 0.001f);

        Phone.Step(2, 0.125f);
        Assert.Equal(1, DarkFaceUp(stone), 0.001f);
        Assert.Equal(rest, stone.WorldPosition);
    }

    [Fact]
    public void A_stone_flipped_back_in_the_air_returns_the_way_it_came()
    {
        var stone = Place(PlayerTurn.Dark);
        stone.Flip(PlayerTurn.Light);
        // The pose is noted at 0.125 s and the stone then goes on to 0.1875 s. One equal frame
        // after the flip back must bring it to the noted pose, which a restarted animation would
        // miss.
        Phone.Step(2, 0.0625f);
        var pose = (stone.WorldPosition, stone.Rotation);
        Phone.Step(1, 0.0625f);

        stone.Flip(PlayerTurn.Dark);
        Phone.Step(1, 0.0625f);
        Assert.Equal(pose, (stone.WorldPosition, stone.Rotation));
        // A whole second is far more than the way back needs, so this also checks that the
        // animation stops at 0 and does not run below it.
        Phone.Step(1, 1);
        Assert.Equal(0, stone.animDarkToLight);
    }

    [Fact]
    public void An_item_makes_way_for_a_stone_and_comes_back_when_it_is_gone()
    {
        var marker = new ItemMarker();
        Phone.Do(() => View.Add(new WorldObject { LocalPosition = View.SquareAt(2, 3).Position() }.With(marker)));
        var stone = Place(PlayerTurn.Dark);
        Phone.Wait(1);
        Assert.True(marker.LocalPosition.X > 0);

        Phone.Do(stone.DestroyObject);
        Phone.Wait(1);
        Assert.Equal(0, marker.LocalPosition.X);
    }

    /// <summary>
    /// Height of the disk's own up axis after its rotation: 1 with dark on top, -1 with light on
    /// top, 0 on edge.
    /// </summary>
    private static float DarkFaceUp(Disk stone) => Vector3.Transform(Vector3.UnitY, stone.Rotation).Y;

    private Vector2 NearLeftCorner() => View.WorldToCanvas(View.SquareAt(0, 0).Position() - new Vector3(0.5f, 0, 0.5f));

    private Disk Place(PlayerTurn side)
    {
        var stone = View.Add(new Disk { square = View.SquareAt(2, 3) });
        stone.FlipImmediate(side);
        return stone;
    }
}
