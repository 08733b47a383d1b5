namespace LumoReversi.Progression.Story.Tutorials;

/// <summary>The rival's lesson, shown over the first match.</summary>
public sealed class TutorialPresenter() : PagedTalkPresenter(new TutorialView())
{
    /// <summary>The lesson is given by the starting character that the player is not.</summary>
    public static int GetScenarioNo() =>
        CharacterSaveDataManager.Instance.GetCurrentCharacterId() == GameConstants.CharacterId_Tiwen
            ? GameConstants.CorvaTutorial_ScenarioNo
            : GameConstants.TiwenTutorial_ScenarioNo;

    public void Initialize()
    {
        // Built on demand: the home scene is loaded after every match, and few of those are the tutorial.
        if (Pages.Count == 0)
        {
            Pages = [.. TutorialPages.Build().Select(page => PagesRoot.Add(page.Hidden()))];
        }

        Player.Initialize(GetScenarioNo());
        ShowCurrentLine();
    }

    public void ShowTutorialPage(int scenarioViewID) => ShowPage(scenarioViewID);

    public void HideAllTutorialPages() => HideAllPages();
}
