using LumoReversi.UI;

namespace LumoReversi.Progression.Items;

/// <summary>The badge on an item's picture that says how many are held; hidden until it is shown.</summary>
public sealed class ItemCountPresenter : PresenterBase
{
    private readonly ItemCountView _view = new();

    public ItemCountPresenter()
    {
        Add(_view);
        SetActive(false);
    }

    public void SetCount(int count) => _view.ItemCountText.Value = $"{count}";
}

/// <summary>A number on a small round plate.</summary>
public sealed class ItemCountView : View
{
    private static readonly Surface Plate = Surface.Flat(Theme.Night, 20) with { Edge = Theme.SeaGlass, EdgeWidth = 2 };

    public ItemCountView() => Add(Kit.Panel(Plate, 64, 40).With(ItemCountText));

    public Text ItemCountText { get; } = Kit.Text("", Theme.Small.In(Theme.Paper).Bold(), 52);
}
