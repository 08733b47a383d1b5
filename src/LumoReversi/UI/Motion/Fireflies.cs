namespace LumoReversi.UI.Motion;

/// <summary>Specks of lantern light drifting up across a backdrop.</summary>
public sealed class Fireflies : Widget
{
    private const int Count = 22;

    // Steps of the golden ratio scatter evenly without a random source.
    private const double Scatter = 0.618034;

    public Fireflies()
    {
        for (var i = 0; i < Count; i++)
        {
            Add(Kit.Glow(i % 4 == 0 ? Theme.SeaGlass : Theme.Gold, 20 + (i % 3 * 12)));
        }
    }

    protected override void Update()
    {
        var time = Clock.Ambient;
        for (var i = 0; i < Count; i++)
        {
            var fly = (Widget)Children[i];
            var across = (i * Scatter % 1) + (0.04 * Math.Sin((time * 0.6) + i));
            var risen = ((i * i * Scatter) + (time / (26 + i))) % 1;
            fly.Position = new Vector2((float)across - 0.5f, (float)risen - 0.5f) * Canvas.Size;
            fly.Alpha = (float)(Math.Sin(risen * Math.PI) * (0.65 + (0.35 * Math.Sin((time * 2) + (i * 3)))));
        }
    }
}
