namespace LumoReversi.Engine.Timing;

/// <summary>Counts frames and steps everything that runs over several of them: tweens, delays and timers.</summary>
internal sealed class FrameScheduler
{
    private readonly List<(IFrameRunnerWorkItem Job, long StartFrame)> _jobs = [];
    private double _ambientRunning;

    public float DeltaTime { get; private set; }

    public double Elapsed { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>The frame time that ambient motion follows: it moves in steps, and stands while the game is paused.</summary>
    public double AmbientElapsed { get; private set; }

    /// <summary>The job takes its first step in the next frame: the time of this one had passed before it began.</summary>
    public void Add(IFrameRunnerWorkItem job) => _jobs.Add((job, FrameCount));

    public void BeginFrame(float deltaSeconds, bool isPaused)
    {
        DeltaTime = deltaSeconds;
        Elapsed += deltaSeconds;
        FrameCount++;
        if (!isPaused)
        {
            _ambientRunning += deltaSeconds;
            AmbientElapsed = Math.Floor(_ambientRunning * Clock.AmbientFramesPerSecond) / Clock.AmbientFramesPerSecond;
        }
    }

    public void Advance()
    {
        var kept = 0;
        for (var i = 0; i < _jobs.Count; i++)
        {
            var entry = _jobs[i];
            if (entry.StartFrame == FrameCount || Step(entry.Job))
            {
                _jobs[kept++] = entry;
            }
        }

        _jobs.RemoveRange(kept, _jobs.Count - kept);
    }

    private bool Step(IFrameRunnerWorkItem job)
    {
        try
        {
            return job.MoveNext(FrameCount);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
