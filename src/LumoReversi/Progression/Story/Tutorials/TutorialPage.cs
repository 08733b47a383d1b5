using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Story.Tutorials;

/// <summary>One illustration of the tutorial: a heading, a diagram and the rule in a few words.</summary>
public sealed class TutorialPage : PresenterBase
{
    /// <summary>A page without a picture, which leaves the board in view.</summary>
    public TutorialPage()
    {
    }

    /// <summary>The diagram is placed from the middle of a space of about 600 by 460.</summary>
    public TutorialPage(string topic, params ReadOnlySpan<SceneObject> diagram) => Add(
        Kit.Dimmer(),
        new Entrance { FromScale = 0.94f }.With(Kit.Panel(Theme.Panel, Theme.PageWidth, 736).At(0, 160).With(
            Kit.Caption(Kit.Heading($"key_Tutorial{topic}")).At(0, 296),
            new Widget().With(diagram).At(0, -8),
            Kit.Text($"key_Tutorial{topic}Rule", Theme.MediumBold.In(Theme.SeaGlass) with { Size = 28 }, 600).At(0, -308))));
}
