namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>One row of the room list.</summary>
public sealed class RoomInfoPresenter : Widget
{
    public const string TemplatePath = "Prefabs/UI/Shop/ProductCatContent";

    public RoomInfoPresenter() => Add(new RoomInfoView());
}
