using LumoReversi.Progression.Story.Viewer;
using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>A backdrop and the figures that stand before it; without a backdrop the match shows through.</summary>
public sealed class ScenarioPage : PresenterBase
{
    public ScenarioPage(StoryPresenter.ScenarioViewData view)
    {
        if (!string.IsNullOrEmpty(view.background) && StoryPresenter.LoadFromResources(view.background) is { } backdrop)
        {
            Add(new Image { Sprite = backdrop, Size = Canvas.Size, Covers = true, IsBackdrop = true });
        }

        var figures = Add(new Widget().At(0, SpeechBox.FiguresY));
        foreach (var character in view.characters ?? [])
        {
            character.Place(figures.Add(StoryView.Figure(StoryPresenter.LoadFromResources(character.image))));
        }
    }
}
