using LumoReversi.Progression.Story;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon;

/// <summary>Announces the floor as its match begins.</summary>
public sealed class FloorInfoPresenter : TimedBannerPresenter
{
    private readonly FloorInfoView _floorInfoView = new();
    [Inject] private ScenarioPresenter _scenarioPresenter = null!;

    public FloorInfoPresenter() => Add(_floorInfoView);

    public void Show(int floor)
    {
        _floorInfoView.FloorText.Value = FloorName.Of(floor);
        ShowForAWhile();
    }

    // A scene before the match covers the banner, so the floor is announced again once it is over.
    protected override void Awake() => _scenarioPresenter.Finished.Subscribe(_ => ShowForAWhile()).AddTo(this);
}
