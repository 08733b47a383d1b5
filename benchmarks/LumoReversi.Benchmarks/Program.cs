using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using LumoReversi.Benchmarks.Abuse;
using LumoReversi.Benchmarks.Balance;
using LumoReversi.Benchmarks.Frames;
using LumoReversi.Benchmarks.Search;

// Timed by the clock, these can also say that the machine was too busy to judge them, with an exit code of its own.
var judged = new Dictionary<string, Func<Verdict>>
{
    ["launch"] = LaunchTime.Report,
    ["screens"] = ScreenChanges.Report,
    ["firsts"] = FirstUse.Report,
    ["search"] = SlowestTurns.Report,
    ["hardest"] = HardestTurns.Report,
};

if (args is [var judgedName] && judged.TryGetValue(judgedName, out var judge))
{
    return (int)judge();
}

// Each command takes the arguments after its name, and tells whether what it measured is within bounds.
var commands = new Dictionary<string, Func<string[], bool>>
{
    ["frames"] = _ => FrameTimes.Report(),
    ["rest"] = _ => AtRest.Report(),
    ["idle"] = _ => IdleWindow.Report(),
    ["balance"] = BalanceReport.Print,
    ["monkey"] = MonkeyRuns.Report,
    ["kills"] = Kills.Report,
    [Shopper.Command] = Shopper.BuyEverything,
    [Winner.Command] = Winner.WinAgainAndAgain,
    ["leaks"] = Leaks.Report,
};

if (args is [var name, .. var arguments] && commands.TryGetValue(name, out var command))
{
    return command(arguments) ? 0 : 1;
}

// Short runs in this process keep the whole suite to minutes; the budgets it guards are wide.
var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
return 0;
