/*
 * Checks the order in which scene objects are injected, woken, started and updated, and what
 * happens to them when scenes load, fail or end. Probes write each step into the shared _events
 * list, and TakeEvents empties it, so each assertion sees only what happened since the last one.
 * Phone.Blank takes a function that builds the scene, which runs again whenever "Blank" is loaded.
 * Other tests cover failing handlers, singletons per application and the return from worker
 * threads to the frame.
 */
using LumoReversi.Play.Navigation;

namespace LumoReversi.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void Everything_is_injected_before_anything_wakes_and_hidden_objects_wake_when_first_shown()
    {
        var hidden = new Probe("hidden", _events).Hidden();
        using var phone = Phone.Blank(() => [new Probe("parent", _events).With(new Probe("child", _events), hidden)]);
        Assert.Equal(
            "inject parent, inject child, inject hidden, awake child, awake parent, "
            + "start parent, start child, update parent, update child",
            TakeEvents());

        phone.Do(() => hidden.SetActive(true));
        Assert.Equal("awake hidden", TakeEvents());

        // The hidden probe is awake but has not started. With its parent inactive the next frame
        // must neither start it nor update the others.
        phone.Do(() => hidden.Parent!.SetActive(false));
        phone.Step();
        Assert.Equal("", TakeEvents());
    }

    [Fact]
    public void A_loaded_scene_has_started_by_the_time_it_is_first_drawn()
    {
        using var phone = Phone.Blank(() => [new Probe("root", _events)]);
        TakeEvents();

        phone.Do(() => SceneManager.Current.Load("Blank"));
        phone.Step();

        // Only the end is compared, because the old root may still be updated before the change of
        // scene. The new root has started but not yet had an update.
        Assert.EndsWith("inject root, awake root, start root", TakeEvents());
    }

    [Fact]
    public void A_child_that_leaves_as_it_wakes_does_not_keep_its_sibling_asleep()
    {
        // DontDestroy leaves its parent while the children are being woken. A walk by index over
        // the live list would then skip the sibling that moves up into its place.
        using var phone = Phone.Blank(() => [new SceneObject().With(new DontDestroy(), new Probe("sibling", _events))]);

        Assert.Equal("inject sibling, awake sibling, start sibling, update sibling", TakeEvents());
    }

    [Fact]
    public void A_child_added_during_injection_is_injected_once()
    {
        // The late probe can be reached twice, by being added and by the walk over the children,
        // yet must be injected only once.
        using var phone = Phone.Blank(() => [new OnInjection(self => self.Add(new Probe("late", _events)))]);

        Assert.Equal("inject late, awake late, start late, update late", TakeEvents());
    }

    [Fact]
    public void A_scene_that_cannot_be_built_does_not_cover_the_one_below()
    {
        var isBroken = false;
        // The scene function reads this flag each time it runs, so the first build succeeds and
        // the additive load fails during injection.
        using var phone = Phone.Blank(() =>
        [
            new Button().Named("Go").Sized(100, 100),
            new OnInjection(_ => ObjectDisposedException.ThrowIf(isBroken, this)),
        ]);

        isBroken = true;
        Assert.Throws<ObjectDisposedException>(() => phone.Await(() => SceneManager.Current.LoadAdditive("Blank")));

        Assert.Single(phone.App.Scenes.Loaded);
        Assert.True(phone.CanTap("Go"));
    }

    [Fact]
    public void A_tween_whose_change_fails_is_logged_once_and_still_ends()
    {
        using var phone = Phone.Blank();

        // The change throws on its first call, and the wait still returns, so whoever awaits a
        // tween is not left hanging by a failing one.
        phone.Await(() => Tween.Run(1, Ease.Linear, _ => throw new InvalidOperationException("in a tween"), default).Task);

        phone.Log.ExpectError("in a tween");
        Assert.Single(phone.Log.Lines, line => line.Contains("in a tween"));
    }

    [Fact]
    public void Waits_tweens_and_subscriptions_end_with_their_scene()
    {
        var owner = new Widget();
        var subject = new Subject<string>();
        using var phone = Phone.Blank(() => [owner]);
        phone.Do(() =>
        {
            Later().Forget();
            owner.MoveTo(new Vector2(100, 0), 1);
            subject.Subscribe(_events.Add).AddTo(owner);
            Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => _events.Add("tick")).AddTo(owner);
            SceneManager.Current.Load("MemoryOnline/Scenes/MemoryOnlineScene");
            // Load does not destroy the old scene at once; the owner is still alive inside this
            // callback.
            Assert.False(owner.IsDestroyed);
        });

        // Three seconds outlast the one-second delay, tween and interval, so anything still alive
        // would have left an event.
        phone.Wait(3);
        subject.OnNext("heard");

        Assert.Equal("", TakeEvents());
        // The tween may run briefly before the scene goes, but it must stop well short of 100.
        Assert.InRange(owner.Position.X, 0, 20);
        Assert.True(phone.CanTap("Start"));

        async Task Later()
        {
            await Delay.Seconds(1, owner.Lifetime);
            _events.Add("resumed");
        }
    }

    [Fact]
    public void A_failing_handler_or_task_is_logged_and_the_frame_goes_on()
    {
        var button = new Button().Named("Boom").Sized(100, 100);
        using var phone = Phone.Blank(() => [button, new Probe("bystander", _events)]);
        button.OnClick(() => throw new InvalidOperationException("in a handler"));
        button.OnClick(() => Task.FromException(new InvalidOperationException("in a task")).Forget());

        for (var i = 0; i < 2; i++)
        {
            TakeEvents();
            phone.Tap("Boom");
            phone.Log.ExpectError("in a handler");
            phone.Log.ExpectError("in a task");
            // The bystander started before the loop, so these are three updates, one for each
            // frame of the tap. The second round shows that the button still works after failing.
            Assert.Equal(3, _events.Count);
        }
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_changes_nothing()
    {
        using var phone = Phone.NewInstall();

        phone.Do(() => SceneManager.Current.Load("Nowhere"));
        phone.Step();

        phone.Log.ExpectError("Scene not found: Nowhere");
        Assert.True(phone.CanTap("Start"));
    }

    [Fact]
    public void A_singleton_survives_scene_loads_belongs_to_one_application_and_is_gone_after_quitting()
    {
        using var first = Phone.Blank();
        var instance = Lone.Instance;
        Assert.Equal($"{typeof(Lone).FullName} (singleton)", instance.Name);

        using var second = Phone.Blank();
        // Instance answers for the application in use: creating the second phone switches to it,
        // and running the first one below switches back.
        Assert.NotSame(instance, Lone.Instance);

        first.Do(() => SceneManager.Current.Load("Blank"));
        first.Step();
        Assert.Same(instance, Lone.Instance);

        instance.DestroyObject();
        first.Step();
        // Asking again after the object is destroyed creates a new one, unlike after the
        // application is disposed, when the answer is null.
        Assert.NotSame(instance, Lone.Instance);

        first.App.Dispose();
        Assert.Null(Lone.Instance);
    }

    /// <summary>
    /// A lone hidden singleton is passed over and a new one is created, while of two hidden ones
    /// one is used. Either way the scene ends up with two: 1 + 1 or 2 + 0.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Hidden_singletons_in_a_scene_serve_when_there_are_several(int hiddenCount, bool servesFromScene)
    {
        var hidden = Enumerable.Range(0, hiddenCount).Select(_ => new Lone().Hidden()).ToArray();
        using var phone = Phone.Blank(() => hidden);

        var instance = Lone.Instance;

        Assert.Equal(servesFromScene, hidden.Contains(instance));
        Assert.Same(instance, Lone.Instance);
        Assert.Equal(servesFromScene ? hiddenCount : hiddenCount + 1, SceneManager.Current.FindAll<Lone>().Count());
    }

    [Fact]
    public void Work_on_a_real_worker_thread_resumes_inside_a_frame()
    {
        using var phone = Phone.Blank();
        using var release = new ManualResetEventSlim();
        SynchronizationContext? resumedOn = null;
        // The work cannot finish before the release below, so Resume really suspends and has to be
        // resumed from another thread.
        var work = Task.Run(release.Wait);
        phone.Do(() => Resume().Forget());

        release.Set();
        // The condition is evaluated before StepThen makes its step, so each pass tests the result
        // of the earlier frames.
        Assert.True(SpinWait.SpinUntil(() => StepThen(resumedOn is not null), TimeSpan.FromSeconds(30)));
        Assert.Same(phone.App.MainThread, resumedOn);

        async Task Resume()
        {
            await work;
            resumedOn = SynchronizationContext.Current;
        }

        bool StepThen(bool result)
        {
            phone.Step();
            return result;
        }
    }

    private string TakeEvents()
    {
        var taken = string.Join(", ", _events);
        _events.Clear();
        return taken;
    }

    private sealed class Lone : SceneSingleton<Lone>;

    private sealed class OnInjection(Action<SceneObject> action) : SceneObject
    {
        [Inject]
        public void Construct() => action(this);
    }

    private sealed class Probe(string label, List<string> events) : SceneObject
    {
        [Inject]
        public void Construct(Scene scene) => events.Add($"inject {label}");

        protected override void Awake() => events.Add($"awake {label}");

        protected override void Start() => events.Add($"start {label}");

        protected override void Update() => events.Add($"update {label}");
    }
}
