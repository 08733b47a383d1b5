/*
 * Checks which of two overlapping targets in a world view takes a click, with the view scaled and
 * off centre so that WorldToCanvas has to allow for both.
 */
namespace LumoReversi.Tests.Engine.World;

public sealed class WorldViewTests
{
    [Fact]
    public void The_nearest_active_target_is_clicked_unless_the_finger_slides_off_it()
    {
        var (low, high) = (new Target { Scale = new Vector3(4) }, new Target { LocalPosition = Vector3.UnitY });
        var view = new WorldView { Scale = 0.5f }.Sized(700, 700).At(40, 90).With(high, low);
        using var phone = Phone.Blank(() => [view]);
        var onBoth = view.WorldToCanvas(high.WorldPosition);

        phone.TapAt(onBoth);
        // The finger goes down on the upper target and lifts elsewhere, so neither count may rise;
        // the single click is from the tap before.
        phone.Drag(onBoth, view.WorldToCanvas(Vector3.UnitX));
        Assert.Equal((1, 0), (high.Clicks, low.Clicks));

        high.SetActive(false);
        phone.TapAt(onBoth);
        Assert.Equal((1, 1), (high.Clicks, low.Clicks));
    }

    private sealed class Target() : MeshObject(Mesh.Tile), IPointerTarget
    {
        public int Clicks { get; private set; }

        public void OnPointerClick() => Clicks++;

        public void OnPointerEnter()
        {
        }

        public void OnPointerExit()
        {
        }
    }
}
