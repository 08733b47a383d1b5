namespace LumoReversi.Benchmarks.Frames;

/// <summary>What a benchmark that is timed in seconds concludes; its number is the process's exit code.</summary>
internal enum Verdict
{
    Within = 0,

    Over = 1,

    /// <summary>Over budget while other work kept the machine busy, which slows the figure as much as a fault would.</summary>
    CouldNotJudge = 3,
}
