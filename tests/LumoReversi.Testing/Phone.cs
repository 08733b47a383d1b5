using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Autofac;
using LumoReversi.App;
using LumoReversi.Testing.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace LumoReversi.Testing;

/// <summary>
/// The whole game without a window, on a simulated clock and its own data folder.
/// Disposing it fails the test if an error was logged that the test did not expect.
/// </summary>
public sealed partial class Phone : IDisposable
{
    public const float FrameSeconds = 1 / 20f;

    // The exception that is leaving a test through its using block is the last one thrown on that thread.
    [ThreadStatic]
    private static Exception? t_lastThrown;

    private readonly DirectoryInfo _folder;
    private readonly PhoneOptions _options;

    static Phone() => AppDomain.CurrentDomain.FirstChanceException += (_, thrown) => t_lastThrown = thrown.Exception;

    private Phone(PhoneOptions options)
    {
        _options = options;
        _folder = options.Folder ?? Directory.CreateTempSubdirectory("lumo-");
        Time = new FakeTimeProvider(options.Now);
        Time.SetLocalTimeZone(options.TimeZone);
        Device = new FakeDevice { SystemLanguage = options.Language };
        Speaker = new FakeSpeaker(Time);

        // Whatever address ships, a phone asks no ad service that its test has not named.
        WriteResource("Settings/house-ads.json", "{}");
        foreach (var (name, text) in options.Resources)
        {
            WriteResource(name, text);
        }

        App = Launch();
        Step();
    }

    /// <summary>Raised after each frame, when the scenes are ready to draw.</summary>
    public event Action? Stepped;

    public Application App { get; private set; }

    public FakeTimeProvider Time { get; }

    public FakeDevice Device { get; }

    public FakeSpeaker Speaker { get; }

    public RecordingLog Log { get; } = new();

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    private string ResourceOverlay => Path.Combine(_folder.FullName, "resources");

    /// <summary>The game at its title, launched for the first time.</summary>
    public static Phone NewInstall(PhoneOptions? options = null) => new(options ?? new PhoneOptions());

    /// <summary>A new install whose player has chosen the first rival and stands in the home menu.</summary>
    public static Phone AtHome(PhoneOptions? options = null)
    {
        var phone = NewInstall(options);
        phone.Tap("Start", "OK");
        return phone;
    }

    /// <summary>One scene of the given objects and none of the game's start-up, for testing a part alone.</summary>
    public static Phone Blank(Func<IEnumerable<SceneObject>>? build = null, PhoneOptions? options = null) =>
        new((options ?? new PhoneOptions()) with
        {
            Game = LumoGame.Definition with
            {
                FirstScene = "Blank",
                Scenes = [.. LumoGame.Definition.Scenes, new SceneDefinition("Blank", build ?? (() => []))],
                BeforeFirstScene = () => { },
            },
        });

    /// <summary>Quits and launches again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        App = Launch();
        Step();
    }

    /// <summary>Puts a text in the place of a shipped file, such as "Master/item_master.csv".</summary>
    public void WriteResource(string name, string text)
    {
        var path = Path.Combine(ResourceOverlay, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(secondsEach));
            App.Tick(secondsEach);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames and counts those whose picture differs from the one before: the frames a window draws.</summary>
    public int CountNewPictures(int frames, float secondsEach = FrameSeconds)
    {
        var (shown, count) = (App.DigestPicture(), 0);
        for (var i = 0; i < frames; i++)
        {
            Step(secondsEach: secondsEach);
            var digest = App.DigestPicture();
            count += digest == shown ? 0 : 1;
            shown = digest;
        }

        return count;
    }

    /// <summary>Runs frames until the condition holds; fails after that much simulated time.</summary>
    public void WaitUntil(Func<bool> condition, double limitSeconds = 60)
    {
        App.MakeCurrent();
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
            {
                throw Failure($"Still waiting after {limitSeconds} s.");
            }

            Step();
        }
    }

    /// <summary>Moves the wall clock, forwards or backwards, with no frames in between.</summary>
    public void JumpClock(TimeSpan by)
    {
        Time.AdjustTime(Time.GetUtcNow() + by);
        Step();
    }

    /// <summary>Goes to the background for a while and comes back.</summary>
    public void LeaveFor(TimeSpan duration)
    {
        App.SetPaused(true);
        Time.Advance(duration);
        App.SetPaused(false);
        Step();
    }

    /// <summary>Calls into the game as its main thread; needed for anything that awaits.</summary>
    public void Do(Action action) => App.Run(action);

    /// <summary>Starts a task on the main thread and runs frames until it has ended.</summary>
    public void Await(Func<Task> start)
    {
        Task? task = null;
        Do(() => task = start());
        WaitUntil(() => task!.IsCompleted);
        task!.GetAwaiter().GetResult();
    }

    /// <summary>A service of the topmost scene that binds it, or of the project.</summary>
    public T Get<T>()
        where T : notnull
    {
        App.MakeCurrent();
        var scope = App.Scenes.Loaded.Select(scene => scene.Services).LastOrDefault(services => services.IsRegistered<T>());
        return (scope ?? App.Services).Resolve<T>();
    }

    /// <summary>The only <typeparamref name="T"/> in the loaded scenes, or the only active one.</summary>
    public T Find<T>()
        where T : SceneObject
    {
        App.MakeCurrent();
        var all = App.Scenes.FindAll<T>().ToList();
        return all.Count == 1 ? all[0] : all.Single(found => found.IsActiveInHierarchy);
    }

    public bool IsShowing<T>()
        where T : SceneObject => App.Scenes.FindAll<T>().Any(found => found.IsActiveInHierarchy);

    /// <summary>Quits and cleans up; a failure here is reported beside the test's own failure, not in its place.</summary>
    public void Dispose()
    {
        // The pointers are set only while an exception unwinds through this call.
        var leaving = Marshal.GetExceptionPointers() != 0 ? t_lastThrown : null;
        var failures = new List<Exception>();
        foreach (var step in new Action[] { App.Dispose, DeleteOwnFolder, Log.ThrowOnUnexpectedErrors })
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }

        if (leaving is null && failures is [var only])
        {
            ExceptionDispatchInfo.Throw(only);
        }

        if (failures.Count > 0)
        {
            throw new AggregateException(leaving is null ? failures : [leaving, .. failures]);
        }
    }

    // A folder that the test gave is the test's to remove, as other phones may share it.
    private void DeleteOwnFolder()
    {
        if (_options.Folder is null)
        {
            _folder.Delete(recursive: true);
        }
    }

    private Application Launch() => new(
        new PlatformServices
        {
            Device = Device,
            Audio = Speaker,
            Logger = Log,
            DataFolder = DataFolder,
            ResourceFolders = [ResourceOverlay, Repository.Resources],
            Time = Time,
            Disk = _options.Disk ?? new LocalStoreDisk(),
            Workers = new InlineScheduler(),
            RandomSeed = _options.Seed,
            ReplaceBindings = _options.ReplaceBindings,
        },
        _options.Game ?? LumoGame.Definition);
}
