using LumoReversi.Progression.Story.Viewer;

namespace LumoReversi.Progression.Story;

/// <summary>The pictures of one scene before a match, by view id.</summary>
public sealed class ScenarioPages : Widget
{
    public ScenarioPages(IEnumerable<StoryPresenter.ScenarioViewData> views) =>
        Pages = [.. views.Select(view => Add(new ScenarioPage(view).Hidden()))];

    public IReadOnlyList<ScenarioPage> Pages { get; }
}
