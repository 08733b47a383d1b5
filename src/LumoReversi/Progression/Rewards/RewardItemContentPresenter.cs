/*
 * Fills one reward line with an item's icon, name, count and, if given, the source it came from.
 * The icon is looked up first, and an item without one is logged and leaves the line's contents
 * untouched.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>One item line of the reward screen.</summary>
public sealed class RewardItemContentPresenter : PresenterBase
{
    private readonly RewardItemContentView _view = new();

    public RewardItemContentPresenter() => Add(_view);

    public void Initialize(int itemId, int count, string sourceTerm = "")
    {
        Show();
        if (ItemSpriteLoader.LoadItemIcon(itemId) is not { } icon)
        {
            Log.Error($"Sprite is null. path=Textures/item/{itemId}");
            return;
        }

        _view.Image.Sprite = icon;
        _view.Caption.Value = ItemHelper.GetItemName(itemId);
        _view.Num.Value = $"{count}";
        // Without a term the source text is hidden, as for callers that pass only an item and a
        // count.
        _view.Source.SetActive(sourceTerm != "");
        _view.Source.Value = Translations.Get(sourceTerm);
    }
}

/// <summary>A reward line that is filled from an item.</summary>
public sealed class RewardItemContentView : RewardLineView;
