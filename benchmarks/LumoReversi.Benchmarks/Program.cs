using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using LumoReversi.Benchmarks.Frames;

if (args is ["frames"])
{
    FrameTimes.Report();
    return;
}

// Short runs in this process keep the whole suite to minutes; the budgets it guards are wide.
var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
