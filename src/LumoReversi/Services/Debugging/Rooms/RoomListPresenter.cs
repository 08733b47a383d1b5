namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>The list of the rooms' debug scene; nothing fills it.</summary>
public sealed class RoomListPresenter : Widget
{
    private readonly RoomListView _view = new();

    public RoomListPresenter() => Add(_view);

    public List<RoomInfoPresenter> products { get; } = [];

    /// <summary>The list starts empty, so there is nothing to prepare.</summary>
    public void InitializeList()
    {
    }

    public void CreateItem()
    {
        if (Assets.Instantiate<RoomInfoPresenter>(RoomInfoPresenter.TemplatePath, _view.Content) is { } item)
        {
            products.Add(item);
        }
    }
}
