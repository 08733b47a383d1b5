/*
 * Checks that shakes started while others still run neither add up nor shift the portrait for
 * good.
 */
using LumoReversi.Match.Damage.Shakes;

namespace LumoReversi.Tests.Match.Damage.Shakes;

public sealed class ShakerSystemTests
{
    [Fact]
    public void Overlapping_shakes_leave_the_portrait_where_it_stood()
    {
        using var phone = Phone.Blank();
        var portrait = new Widget().At(30, 40);
        var home = portrait.Position;
        var shakes = new ShakerSystem();

        for (var frame = 0; frame < 20; frame++)
        {
            if (frame < 3)
            {
                shakes.AddShaker(portrait, 0.12f, 10);
            }

            // A shake of 0.12 seconds lasts six frames, so the one added in frame 2 runs through
            // frame 7. Until then the portrait must be off its place, by at most 10 on each axis.
            phone.Do(() => shakes.Update(0.02f));
            Assert.InRange((portrait.Position - home).Length(), frame < 8 ? float.Epsilon : 0, 10 * MathF.Sqrt(2));
        }

        Assert.Equal(home, portrait.Position);
    }
}
