namespace LumoReversi.Engine.Timing;

/// <summary>Bridges between the frame and tasks or streams.</summary>
public static class Async
{
    /// <summary>Lets a task run on unawaited. Its failure is logged; ending with its owner is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Computes on a worker thread and resumes on the main thread, unless the owner has gone meanwhile.</summary>
    public static async Task<T> OnWorker<T>(Func<T> work, CancellationToken lifetime)
    {
        var result = await Task.Factory.StartNew(work, lifetime, TaskCreationOptions.None, Application.Current.Platform.Workers);
        lifetime.ThrowIfCancellationRequested();
        return result;
    }

    /// <summary>Delivers each value from the main thread's queue, after the code that raised it has returned.</summary>
    public static Observable<T> ObserveOnMainThread<T>(this Observable<T> source) =>
        source.ObserveOn(Application.Current.MainThread);
}
