/*
 * Prepares a scene's lines and pages, then leaves the tapping to the base class.
 */
namespace LumoReversi.Progression.Story;

/// <summary>The scene that is played before a match.</summary>
public sealed class ScenarioPresenter() : PagedTalkPresenter(new ScenarioView())
{
    private readonly ScenarioPageRepository _scenarioPageRepository = new();

    public void Initialize(int scenarioNo)
    {
        // Hidden first, so that a scenario without pages returns below with nothing on screen.
        // Finished does not emit then, as only a tap can raise it.
        Hide();
        Player.Initialize(scenarioNo);
        PagesRoot.DestroyChildren();
        if (_scenarioPageRepository.Initialize(scenarioNo))
        {
            PagesRoot.Add(_scenarioPageRepository.ScenarioPages);
        }

        if (_scenarioPageRepository.GetPages() is not { } pages)
        {
            Log.Info($"ScenarioPages not found. scenario no={scenarioNo}");
            return;
        }

        Pages = pages;
        ShowCurrentLine();
    }
}
