using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>The two rivals above the difficulty buttons; when Lunatic is on offer, Vesper looms behind them.</summary>
public sealed class BackgroundsView : View
{
    public BackgroundsView() => Add([.. Backgrounds]);

    public IReadOnlyList<Widget> Backgrounds { get; } =
    [
        new Widget().With(
            Figure("vesper", 400).At(0, 330),
            Figure("tiwen", 360).At(-180, 170),
            Figure("corva", 360).At(180, 170)),
        new Widget().With(Figure("tiwen", 440).At(-150, 160), Figure("corva", 440).At(150, 160)),
    ];

    private static Sway Figure(string name, float size) => new(Kit.Portrait(name, size)) { Height = 4 };
}
