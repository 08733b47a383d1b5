using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>Pages behind a talk window; a tap anywhere goes on.</summary>
public abstract class PagedTalkView : View
{
    protected PagedTalkView() => Add(PagesRoot, TalkUIPresenter, NextButton);

    public Widget PagesRoot { get; } = new();

    public TalkUIPresenter TalkUIPresenter { get; } = new();

    public Button NextButton { get; } = Kit.TapAnywhere("Next");
}

/// <summary>The screen of a scene before a match.</summary>
public sealed class ScenarioView : PagedTalkView;

/// <summary>The tutorial's overlay.</summary>
public sealed class TutorialView : PagedTalkView;
