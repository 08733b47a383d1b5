using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon;

/// <summary>Announces the floor as its match begins.</summary>
public sealed class FloorInfoPresenter : TimedBannerPresenter
{
    private readonly FloorInfoView _floorInfoView = new();

    public FloorInfoPresenter() => Add(_floorInfoView);

    public void Show(int floor)
    {
        _floorInfoView.FloorText.Value = FloorName.Of(floor);
        ShowForAWhile();
    }
}

/// <summary>Floors are counted downwards, the same way in every language.</summary>
public static class FloorName
{
    public static string Of(int floor) => $"B{floor}F";
}
