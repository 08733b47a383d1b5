using LumoReversi.Progression.Items;

namespace LumoReversi.Match.Items.Dialogs;

/// <summary>One kind of picked-up item and its count; empty until it is given one.</summary>
public sealed class GetItemPresenter : Widget
{
    private readonly GetItemView _view;

    public GetItemPresenter() => _view = Add(new GetItemView());

    public void Initialize(int itemId, int itemCount)
    {
        _view.ItemImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
        _view.ItemCount.Value = $"{itemCount}";
    }
}
