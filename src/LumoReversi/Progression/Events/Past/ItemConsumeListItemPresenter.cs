using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Past;

/// <summary>A single line with a caption and a number of tickets.</summary>
public sealed class ItemConsumeListItemPresenter : PresenterBase
{
    private readonly ItemConsumeListItemView _view = new();

    public ItemConsumeListItemPresenter() => Add(_view);

    public void SetContent(string captionTerm, int count)
    {
        _view.CaptionText.Value = Translations.Get(captionTerm);
        _view.NumText.Value = $"{count}";
        _view.ItemImage.Sprite = ItemSpriteLoader.LoadItemIcon(GameConstants.PastEventItemId);
    }
}

/// <summary>Looks like any other line of a bill.</summary>
public sealed class ItemConsumeListItemView : ItemPurchaseContentItemView;
