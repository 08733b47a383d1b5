using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using LumoReversi.Progression.Story.Viewer;

namespace LumoReversi.Progression.Story;

/// <summary>Makes a scenario's page set: from a template where there is one, else from its file in "Scenario/Pages/".</summary>
public static class ScenarioPageLoader
{
    public static bool Load(int scenarioNo, [NotNullWhen(true)] out ScenarioPages? scenarioPages)
    {
        var path = $"Prefabs/ScenarioPages/ScenarioPages_{scenarioNo}";
        scenarioPages = Assets.LoadTemplate(path)?.Invoke() as ScenarioPages ?? FromFile(scenarioNo);
        if (scenarioPages is null)
        {
            Log.Info($"ScenarioPages not found at path: {path}");
        }

        return scenarioPages is not null;
    }

    private static ScenarioPages? FromFile(int scenarioNo)
    {
        try
        {
            var views = Assets.LoadJson<PageFile>($"Scenario/Pages/ScenarioPages_{scenarioNo}")?.pages;
            return views is null ? null : new ScenarioPages(views);
        }
        catch (JsonException error)
        {
            // A broken scene is skipped; it must not cost the match behind it.
            Log.Error(error.Message);
            return null;
        }
    }

    private sealed record PageFile(StoryPresenter.ScenarioViewData[]? pages);
}
