/*
 * Checks the drawing order both ways, with the front system listed first so that list order alone
 * cannot put it on top.
 */
using LumoReversi.Match.Effects;

namespace LumoReversi.Tests.Match.Effects;

public sealed class SortingLayerSetterTests
{
    [Fact]
    public void A_sorting_layer_setter_brings_its_particles_to_the_front()
    {
        var (front, plain) = (new ParticleSystem().With(new SortingLayerSetter()), new ParticleSystem());
        using var phone = Phone.Blank(() => [front, plain]);

        Assert.Equal((true, false), (plain.IsDrawnBefore(front), front.IsDrawnBefore(plain)));
    }
}
