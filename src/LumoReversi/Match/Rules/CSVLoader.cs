namespace LumoReversi.Match.Rules;

/// <summary>Splits a start-position file into rows and cells, with no quoting and no trimming.</summary>
public static class CSVLoader
{
    public static List<List<string>> LoadCSV(string fileName)
    {
        var text = Assets.LoadText(fileName) ?? throw new FileNotFoundException($"Start position not found: {fileName}");
        return [.. text.Split('\n').Select(line => line.Split(',').ToList())];
    }
}
