using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Every change takes effect at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly ILifetimeScope _services;
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Action> _changes = [];
    private readonly List<SceneObject> _roots = [];
    private readonly List<SceneObject> _active = [];

    internal SceneManager(ILifetimeScope services, IReadOnlyList<SceneDefinition> definitions)
    {
        _services = services;
        _definitions = definitions;
        Persistent = new Scene("Persistent", services, null);
        Persistent.Run([]);
    }

    public static SceneManager Current => Application.Current.Scenes;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that was loaded as the only one; additive scenes lie over it.</summary>
    public Scene Main => _loaded.Count > 0 ? _loaded[0] : Persistent;

    /// <summary>The top-level objects of all scenes, back to front, as of the last frame's end.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    public bool IsLoaded(string name) => FindLoaded(name) is not null;

    /// <summary>Every <typeparamref name="T"/> in the loaded scenes, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => _loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>());

    /// <summary>Replaces all loaded scenes by this one.</summary>
    public void Load(string name) => Schedule(() => Open(name, replaceOthers: true)).Forget();

    /// <summary>Loads a scene by its place in the game's list of scenes.</summary>
    public void Load(int index) => Load(_definitions[index].Name);

    public Task LoadAdditive(string name) => Schedule(() => Open(name, replaceOthers: false));

    public Task Unload(string name) => Schedule(() =>
    {
        if (FindLoaded(name) is { } scene)
        {
            Close(scene);
        }
    });

    internal void DestroyAtEndOfFrame(SceneObject sceneObject) => _changes.Enqueue(sceneObject.DestroyNow);

    internal void Update()
    {
        StartNewcomers();
        _active.ForEach(static sceneObject => sceneObject.RunUpdate());
    }

    /// <summary>Also starts what has appeared in this frame, so that nothing is drawn or tapped half set up.</summary>
    internal void ApplyChanges()
    {
        do
        {
            while (_changes.TryDequeue(out var change))
            {
                change();
            }
        }
        while (StartNewcomers());
    }

    internal void NotifyPause(bool paused)
    {
        CollectActive();
        _active.ForEach(sceneObject => Log.Guard(sceneObject, target => target.OnApplicationPause(paused)));
    }

    internal void NotifyQuit()
    {
        CollectActive();
        _active.ForEach(static sceneObject => Log.Guard(sceneObject, static target => target.OnApplicationQuit()));
    }

    internal void UnloadAll()
    {
        CloseLoaded();
        Persistent.Unload();
    }

    private Task Schedule(Action change)
    {
        var done = new TaskCompletionSource();
        _changes.Enqueue(() =>
        {
            try
            {
                change();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    private void Open(string name, bool replaceOthers)
    {
        if (FindDefinition(name) is not { } definition)
        {
            Log.Error($"Scene not found: {name}");
            return;
        }

        if (replaceOthers)
        {
            CloseLoaded();
        }

        var scene = new Scene(definition.Name, _services, definition.InstallBindings);
        _loaded.Add(scene);
        try
        {
            scene.Run(definition.Build());
        }
        catch
        {
            // Its objects would never wake, and yet cover the scene below.
            Close(scene);
            throw;
        }
    }

    private void CloseLoaded()
    {
        while (_loaded.Count > 0)
        {
            Close(_loaded[^1]);
        }
    }

    private void Close(Scene scene)
    {
        scene.Unload();
        _loaded.Remove(scene);
    }

    private SceneDefinition? FindDefinition(string name) =>
        _definitions.FirstOrDefault(definition => definition.Name == name || definition.Alias == name);

    private Scene? FindLoaded(string name) => _loaded.Find(scene => scene.Name == FindDefinition(name)?.Name);

    private bool StartNewcomers()
    {
        CollectActive();
        var anyStarted = false;
        foreach (var sceneObject in _active)
        {
            anyStarted |= sceneObject.TryStart();
        }

        return anyStarted;
    }

    private void CollectActive()
    {
        CollectRoots();
        _active.Clear();
        foreach (var root in _roots)
        {
            root.CollectActive(_active);
        }
    }

    private void CollectRoots()
    {
        _roots.Clear();
        foreach (var scene in _loaded)
        {
            InsertRoots(scene);
        }

        InsertRoots(Persistent);
    }

    private void InsertRoots(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            var root = scene.Roots[i];
            var index = _roots.Count;
            while (index > 0 && _roots[index - 1].Layer > root.Layer)
            {
                index--;
            }

            _roots.Insert(index, root);
        }
    }
}
