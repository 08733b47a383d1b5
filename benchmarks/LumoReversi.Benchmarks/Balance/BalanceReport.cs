namespace LumoReversi.Benchmarks.Balance;

/// <summary>Measures the shipped numbers by playing the real game on simulated phones.</summary>
internal static class BalanceReport
{
    private const int DefaultTrials = 20;

    /// <summary>The options are a number of trials for each figure and names of sections. False if anything failed.</summary>
    public static bool Print(string[] options)
    {
        var count = options.FirstOrDefault(option => option.All(char.IsAsciiDigit));
        var (catalogue, trials) = (new Catalogue(), new Trials(count is null ? DefaultTrials : int.Parse(count)));
        var (stages, fights) = (new StageReport(catalogue, trials), new FightReport(catalogue, trials));
        var shop = new ShopReport(catalogue, trials);
        var sections = new OrderedDictionary<string, Action>
        {
            ["story"] = stages.Story,
            ["opening"] = stages.Opening,
            ["events"] = stages.Events,
            ["skills"] = stages.Skills,
            ["dungeons"] = fights.Dungeons,
            ["raids"] = fights.Raids,
            ["fighters"] = fights.Fighters,
            ["start"] = shop.FirstHalfHour,
            ["prices"] = shop.Prices,
        };
        var names = options.Where(option => option != count).ToList();
        if (!names.TrueForAll(sections.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: balance [trials] [{string.Join("] [", sections.Keys)}]");
            return false;
        }

        // The opening is part of the story, measured alone only when asked for.
        foreach (var name in names.Count > 0 ? names : [.. sections.Keys.Where(name => name != "opening")])
        {
            sections[name]();
        }

        Console.WriteLine($"\n{trials.Matches} matches were played; {trials.Failures.Count} trials failed.");
        trials.Failures.ToList().ForEach(Console.Error.WriteLine);
        return trials.Failures.Count == 0;
    }
}
