using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;

namespace LumoReversi.Leftovers.Quiz;

/// <summary>The root of the quiz's stage list; it hands its life bar to the <see cref="DebugManager"/>.</summary>
public sealed class SelectStageScene(LifeUIView lifeUiView, LifeUIPresenter lifeUiPresenter) : SceneObject
{
    private LifeManager _lifeManager = null!;

    [Inject]
    public void Construct(LifeManager lifeManager) => _lifeManager = lifeManager;

    protected override void Awake() => DebugManager.Instance.Initialize(_lifeManager, lifeUiView, lifeUiPresenter);
}
