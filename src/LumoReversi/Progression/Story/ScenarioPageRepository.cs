/*
 * Loads a scenario's page set through ScenarioPageLoader and holds it for ScenarioPresenter.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Progression.Story;

/// <summary>Keeps the page set of the scenario being played.</summary>
public sealed class ScenarioPageRepository
{
    private ScenarioPages? _scenarioPages;

    public ScenarioPages? ScenarioPages => _scenarioPages;

    /// <summary>
    /// The loader writes straight into the field, so a failed load replaces the former set with
    /// null and GetPages then returns null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(ScenarioPages))]
    public bool Initialize(int scenarioNo) =>
        ScenarioPageLoader.Load(scenarioNo, out _scenarioPages) && ScenarioPages is not null;

    public IReadOnlyList<ScenarioPage>? GetPages() => _scenarioPages?.Pages;
}
