namespace LumoReversi.Data.Master.Scenarios;

/// <summary>The lines of every scenario, in the order they are spoken.</summary>
public sealed class ScenarioMaster() : MasterBase<ScenerioData>("Master/scenario_master")
{
    public ScenerioData? FindScenarioData(int scenarioNo) => Find(row => row.senario_no == scenarioNo);

    public ScenerioData[] GetScenarioList() => GetDataList();
}

/// <summary>One line.</summary>
public sealed class ScenerioData
{
    public int text_id;
    public int senario_no;
    public int text_no;
    public string text = "";
    public int character_id;

    /// <summary>The page shown with the line before a match.</summary>
    public int view_id;

    /// <summary>A localisation term.</summary>
    public string character_name = "";

    /// <summary>The view file shown with the line in a story.</summary>
    public string view_path = "";
}
