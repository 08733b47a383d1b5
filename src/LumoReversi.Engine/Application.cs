using System.Globalization;
using Autofac;

namespace LumoReversi.Engine;

/// <summary>One running game: it owns the scenes, clock, stores and singletons, and advances them frame by frame.</summary>
public sealed class Application : IDisposable
{
    private static readonly AsyncLocal<Application?> CurrentSlot = new();

    private readonly Dictionary<Type, object> _states = [];
    private readonly DataFolderLock _folderLock;

    static Application() => ReactiveDefaults.Install();

    public Application(PlatformServices platform, GameDefinition game)
    {
        Platform = platform;
        Random = platform.RandomSeed is { } seed ? new Random(seed) : new Random();
        Templates = game.Templates;
        MakeCurrent();

        _folderLock = DataFolderLock.Take(platform.DataFolder);
        if (_folderLock.IsHeldByAnother)
        {
            Log.Warning($"The game is already open on {platform.DataFolder}; this copy writes nothing there.");
        }

        Save = new KeyValueStore(Path.Combine(platform.DataFolder, "save.json"), game.SaveSchema, platform.Disk, _folderLock.MayWrite);
        Preferences = new KeyValueStore(
            Path.Combine(platform.DataFolder, "preferences.json"), game.PreferencesSchema, platform.Disk, _folderLock.MayWrite);

        var builder = new ContainerBuilder();
        game.InstallBindings(builder);
        platform.ReplaceBindings?.Invoke(builder);
        Services = builder.Build();
        Scenes = new SceneManager(Services, game.Scenes);

        Run(() =>
        {
            game.BeforeFirstScene();
            Scenes.Load(game.FirstScene);
            EndFrame();
        });
    }

    /// <summary>The application that static entry points resolve through; it follows awaits and worker threads.</summary>
    public static Application Current => CurrentSlot.Value ?? throw new InvalidOperationException("No application is running.");

    public PlatformServices Platform { get; }

    public IDevice Device => Platform.Device;

    /// <summary>The project-wide container, parent of every scene's scope.</summary>
    public IContainer Services { get; }

    public SceneManager Scenes { get; }

    public InputSystem Input { get; } = new();

    public KeyValueStore Save { get; }

    public KeyValueStore Preferences { get; }

    /// <summary>Whether another running game holds the data folder, so that this one writes nothing to it.</summary>
    public bool IsDataFolderHeldElsewhere => _folderLock.IsHeldByAnother;

    public MainThread MainThread { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    internal static Application? CurrentOrNull => CurrentSlot.Value;

    internal FrameScheduler Scheduler { get; } = new();

    internal Random Random { get; }

    internal IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; }

    /// <summary>This application's one <typeparamref name="T"/>: the home of what would otherwise be a mutable static.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out var state))
        {
            _states[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    public void MakeCurrent()
    {
        if (CurrentSlot.Value != this)
        {
            CurrentSlot.Value = this;
        }

        // No text, key or file of the game may depend on the system's number and date formats.
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Runs one frame, after which the scenes are laid out and ready to draw.</summary>
    public void Tick(float deltaSeconds)
    {
        MakeCurrent();
        using var _ = MainThread.Enter();
        Scheduler.BeginFrame(deltaSeconds, IsPaused);
        MainThread.RunQueued();
        Input.Dispatch(Scenes.Roots);
        Scenes.Update();
        MainThread.RunQueued();
        Scheduler.Advance();
        MainThread.RunQueued();
        EndFrame();
    }

    /// <summary>
    /// A number that changes whenever anything drawn changes. A host that keeps the one of the picture it showed last
    /// need not draw again while it stays the same.
    /// </summary>
    public int DigestPicture() => PictureDigest.Of(Scenes.Roots);

    /// <summary>Runs code between frames as the main thread, so that its awaits resume inside later frames.</summary>
    public void Run(Action action)
    {
        MakeCurrent();
        using var _ = MainThread.Enter();
        action();
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Run(() => Scenes.NotifyPause(paused));
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        Run(() =>
        {
            Scenes.NotifyQuit();
            IsQuitting = true;
            Scenes.UnloadAll();
            Services.Dispose();
            Save.CommitAtQuit();
            Preferences.CommitAtQuit();
            _folderLock.Dispose();
        });
    }

    private void EndFrame()
    {
        Scenes.ApplyChanges();
        Widget.LayOut(Scenes.Roots);
    }
}
