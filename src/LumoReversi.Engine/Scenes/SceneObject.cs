using System.Runtime.CompilerServices;

namespace LumoReversi.Engine.Scenes;

/// <summary>A node of a scene's tree, with the lifecycle that all screens, widgets and board pieces share.</summary>
public class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private CancellationTokenSource? _lifetime;
    private bool _isAwake;
    private bool _isEnabled;
    private bool _isStarted;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    /// <summary>The scene this object is part of; none while it is still being built.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>This object's own switch; see <see cref="IsActiveInHierarchy"/> for whether it really runs and shows.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy => IsActive && (Parent?.IsActiveInHierarchy ?? Scene is { IsRunning: true });

    public bool IsDestroyed { get; private set; }

    /// <summary>Among top-level objects, higher layers lie on top whichever scene they belong to.</summary>
    public int Layer { get; init; }

    /// <summary>Cancelled when this object is destroyed; hand it to every wait that the object starts.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>Adds a child on top of the others. In a running scene it is injected and woken inside this call.</summary>
    [OverloadResolutionPriority(1)]
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.Join(Scene);
        return child;
    }

    public void Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>Shows or hides this object. One that has not woken yet wakes inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?._children ?? throw new InvalidOperationException($"{Name} has no parent.");
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void DestroyObject() => Application.Current.Scenes.DestroyAtEndOfFrame(this);

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.DestroyObject();
        }
    }

    /// <summary>Makes this a top-level object that survives every scene load.</summary>
    public void KeepAcrossScenes() => Application.Current.Scenes.Persistent.Add(this);

    /// <summary>This object and everything below it, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The nearest <typeparamref name="T"/> among this object and those above it.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Runs once, when the object first becomes active: after injection, and after its active children woke.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the object is first drawn and before its first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs every frame while the object is active.</summary>
    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs for objects that have woken, after <see cref="Lifetime"/> was cancelled.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool pause)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Adds all of this object's own state that shows on screen; see <see cref="Application.DigestPicture"/>.</summary>
    internal virtual void AddLook(ref HashCode look)
    {
    }

    internal void Join(Scene? scene)
    {
        var isNew = Scene is null;
        Adopt(scene);
        scene?.NoteTreeChanged();
        if (isNew && scene is { IsBuilt: true })
        {
            scene.Inject(SelfAndDescendants());
        }

        if (scene is { IsRunning: true })
        {
            RefreshActivity();
        }
    }

    internal void Detach()
    {
        Scene?.NoteTreeChanged();
        if (Parent is null)
        {
            Scene?.Remove(this);
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void RefreshActivity()
    {
        // A waking child may add siblings, or leave or change its place: then the walk starts over, so that none is missed.
        for (var i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.RefreshActivity();
            i = i < _children.Count && _children[i] == child ? i + 1 : 0;
        }

        if (!_isAwake && IsActiveInHierarchy)
        {
            _isAwake = true;
            Log.Guard(this, static self => self.Awake());
        }

        if (_isEnabled != IsActiveInHierarchy)
        {
            _isEnabled = !_isEnabled;
            Log.Guard(this, _isEnabled ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    internal bool TryStart()
    {
        if (!_isEnabled || _isStarted)
        {
            return false;
        }

        _isStarted = true;
        Log.Guard(this, static self => self.Start());
        return true;
    }

    internal void RunUpdate()
    {
        if (_isEnabled && _isStarted)
        {
            Log.Guard(this, static self => self.Update());
        }
    }

    internal void CollectActive(List<SceneObject> into)
    {
        if (IsActive)
        {
            into.Add(this);
            foreach (var child in _children)
            {
                child.CollectActive(into);
            }
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        IsDestroyed = true;
        Log.Guard(_lifetime, static lifetime => lifetime?.Cancel());
        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        if (_isAwake)
        {
            Log.Guard(this, static self => self.OnDestroy());
        }

        Detach();
    }

    private void Adopt(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.Adopt(scene);
        }
    }
}
