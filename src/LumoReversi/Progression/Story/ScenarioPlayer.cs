/*
 * Holds the rows of one scenario and an index that runs from 0 to the row count, where the count
 * itself means that the scenario is over. Initialize comes first; until then the list is empty and
 * GetCurrentScenario returns false.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Progression.Story;

/// <summary>Walks through the lines of one scenario.</summary>
public sealed class ScenarioPlayer
{
    private ScenerioData[] _scenarioList = [];
    private int _currentScenarioIndex;

    public static string GetText(ScenerioData scenario) => Translations.Get($"senario_text_id_{scenario.text_id}");

    public void Initialize(int senario_no)
    {
        var scenarioMaster = new ScenarioMaster();
        scenarioMaster.Load();
        // Rows keep the master's order; an unknown number gives an empty list, which counts as
        // finished.
        _scenarioList = Array.FindAll(scenarioMaster.GetScenarioList(), row => row.senario_no == senario_no);
        _currentScenarioIndex = 0;
    }

    /// <summary>False once the last line has been passed.</summary>
    public bool GetCurrentScenario([NotNullWhen(true)] out ScenerioData? scenario)
    {
        scenario = _scenarioList.ElementAtOrDefault(_currentScenarioIndex);
        return scenario is not null;
    }

    /// <summary>
    /// With three lines the index stops at 3, however many taps follow, so one Back returns to the
    /// last line.
    /// </summary>
    public void Next() => _currentScenarioIndex = Math.Min(_currentScenarioIndex + 1, _scenarioList.Length);

    public void Back() => _currentScenarioIndex = Math.Max(_currentScenarioIndex - 1, 0);
}
