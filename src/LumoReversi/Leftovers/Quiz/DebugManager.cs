/*
 * Stores references to the life manager, its view and its presenter, which Initialize sets
 * together, and hands them out through getters. Each getter returns null until Initialize has run,
 * and a later call replaces all three.
 */
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;

namespace LumoReversi.Leftovers.Quiz;

/// <summary>Keeps the quiz's life system within reach of debugging tools.</summary>
public sealed class DebugManager : SceneSingleton<DebugManager>
{
    private LifeManager? _lifeManager;
    private LifeUIView? _lifeUiView;
    private LifeUIPresenter? _lifeUiPresenter;

    public void Initialize(LifeManager lifeManager, LifeUIView lifeUiView, LifeUIPresenter lifeUiPresenter) =>
        (_lifeManager, _lifeUiView, _lifeUiPresenter) = (lifeManager, lifeUiView, lifeUiPresenter);

    public LifeManager? GetLife() => _lifeManager;

    public LifeUIView? GetLifeUIView() => _lifeUiView;

    public LifeUIPresenter? GetLifeUIPresenter() => _lifeUiPresenter;
}
