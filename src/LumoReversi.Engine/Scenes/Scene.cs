using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>A loaded scene: its objects and the scope of its services, which all end together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly CancellationTokenSource _lifetime = new();
    private ILookup<Type, SceneObject>? _objectsByType;

    internal Scene(string name, ILifetimeScope parent, Action<ContainerBuilder>? installBindings)
    {
        Name = name;
        Services = parent.BeginLifetimeScope(builder =>
        {
            builder.RegisterInstance(this);
            installBindings?.Invoke(builder);
        });
    }

    public string Name { get; }

    public ILifetimeScope Services { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Cancelled when the scene is unloaded; services hand it to the waits they start.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    /// <summary>All of its own objects are in place, so whatever joins now can be injected at once.</summary>
    internal bool IsBuilt { get; private set; }

    internal bool IsRunning { get; private set; }

    /// <summary>Adds a top-level object. In a running scene it is injected and woken inside this call.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        root.Detach();
        _roots.Add(root);
        root.Join(this);
        return root;
    }

    public IEnumerable<T> FindAll<T>() => AllObjects().OfType<T>();

    /// <summary>The scene's only <typeparamref name="T"/>, active or not.</summary>
    public T Find<T>()
        where T : SceneObject => (T)Find(typeof(T));

    internal SceneObject Find(Type type)
    {
        // Linking a scene asks hundreds of times, so the tree is walked once for as long as it stays the same.
        _objectsByType ??= AllObjects().ToLookup(sceneObject => sceneObject.GetType());
        var found = _objectsByType.Where(objects => objects.Key.IsAssignableTo(type)).SelectMany(objects => objects).ToList();
        return found.Count == 1
            ? found[0]
            : throw new InvalidOperationException($"Scene {Name} holds {found.Count} objects of type {type.Name}, not one.");
    }

    internal void NoteTreeChanged() => _objectsByType = null;

    internal void Remove(SceneObject root) => _roots.Remove(root);

    internal void Inject(IEnumerable<SceneObject> objects)
    {
        foreach (var sceneObject in objects.ToList())
        {
            Injector.Inject(sceneObject, this);
        }
    }

    internal void Run(IEnumerable<SceneObject> roots)
    {
        var built = roots.Select(Add).ToList();
        IsBuilt = true;
        Inject(AllObjects());
        IsRunning = true;
        built.ForEach(root => root.RefreshActivity());
    }

    internal void Unload()
    {
        Log.Guard(_lifetime, static lifetime => lifetime.Cancel());
        while (_roots.Count > 0)
        {
            _roots[^1].DestroyNow();
        }

        IsRunning = false;
        Log.Guard(Services, static services => services.Dispose());
    }

    private IEnumerable<SceneObject> AllObjects()
    {
        var pending = new Stack<SceneObject>(Enumerable.Reverse(_roots));
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }
}
