using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Story.Viewer;

/// <summary>A backdrop, the figures before it, and the windows for the speaker and the line.</summary>
public sealed class StoryView : View
{
    public StoryView() => Add(BackgroundImage, new Fireflies(), Figures, TextWindow, NameWindow, NextButton);

    public Image BackgroundImage { get; } = Kit.Backdrop("story_harbour");

    public Widget Figures { get; } = new Widget().At(0, SpeechBox.FiguresY);

    public TextWindowPresenter TextWindow { get; } = new();

    public ScenarioCharacterNameWindowPresenter NameWindow { get; } = new();

    public Button NextButton { get; } = Kit.TapAnywhere("Next");

    /// <summary>A figure at the size that the scales of view files refer to.</summary>
    public static Image Figure(Sprite? sprite) =>
        new Image { Name = "DynamicImage", Sprite = sprite, Scale = 1.5f }.Sized(100, 100);

    public void SetBackground(Sprite sprite) => BackgroundImage.Sprite = sprite;
}
