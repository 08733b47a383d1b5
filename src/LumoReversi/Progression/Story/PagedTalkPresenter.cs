/*
 * Drives a talk window laid over a stack of pages, one scenario line at a time. A tap runs the
 * handler set in Awake, which advances Player and lets ShowCurrentLine either draw the new line or
 * hide the overlay. A derived class has to initialize Player and fill Pages before it calls
 * ShowCurrentLine for the first line.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>Base of the overlays that talk over a match: a line and a page for each tap, hiding after the last.</summary>
public abstract class PagedTalkPresenter : PresenterBase
{
    private readonly PagedTalkView _view;
    private readonly Subject<Unit> _finished = new();

    protected PagedTalkPresenter(PagedTalkView view) => _view = Add(view);

    /// <summary>Emits when the last line has been tapped away.</summary>
    public Observable<Unit> Finished => _finished;

    protected ScenarioPlayer Player { get; } = new();

    protected Widget PagesRoot => _view.PagesRoot;

    /// <summary>By view id.</summary>
    protected IReadOnlyList<PresenterBase> Pages { get; set; } = [];

    public void UpdateView(ScenerioData scenario)
    {
        ShowPage(scenario.view_id);
        _view.TalkUIPresenter.Show();
        _view.TalkUIPresenter.SetTalk(ScenarioPlayer.GetText(scenario), scenario.character_id);
    }

    public void ShowPage(int scenarioViewID)
    {
        // View ids index Pages directly, so nine pages accept 0 to 8. A bad id is only logged: the
        // page in view stays, and UpdateView still writes the line.
        if (scenarioViewID < 0 || scenarioViewID >= Pages.Count)
        {
            Log.Error($"Invalid scenarioViewID: {scenarioViewID}. It should be between 0 and {Pages.Count - 1}.");
        }
        else if (!Pages[scenarioViewID].IsActive)
        {
            // Hiding the others first keeps one page in view; lines that share a view id skip this
            // and leave their page untouched.
            HideAllPages();
            Pages[scenarioViewID].Show();
        }
    }

    public void HideAllPages()
    {
        foreach (var page in Pages)
        {
            page.Hide();
        }
    }

    protected override void Awake() => _view.NextButton.OnClick(() =>
    {
        Player.Next();
        ShowCurrentLine();
        // Must follow ShowCurrentLine, which hides the overlay when no line is left.
        if (!IsActive)
        {
            _finished.OnNext(Unit.Default);
        }
    });

    protected void ShowCurrentLine()
    {
        if (Player.GetCurrentScenario(out var line))
        {
            Show();
            UpdateView(line);
        }
        else
        {
            Hide();
        }
    }
}
