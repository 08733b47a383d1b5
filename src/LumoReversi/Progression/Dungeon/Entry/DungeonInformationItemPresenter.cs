using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>One fact about a dungeon.</summary>
public sealed class DungeonInformationItemPresenter : PresenterBase
{
    private readonly DungeonInformationItemView _view;

    public DungeonInformationItemPresenter(string icon) => _view = Add(new DungeonInformationItemView(icon));

    public void SetContent(string caption, string value) => (_view.CaptionText.Value, _view.ValueText.Value) = (caption, value);
}

/// <summary>An icon and a caption on the left, the value on the right.</summary>
public sealed class DungeonInformationItemView : View
{
    public DungeonInformationItemView(string icon) =>
        Add(Kit.Entry(Kit.Row(Kit.Icon(icon, 48), CaptionText).Sized(288, 56), ValueText));

    public Text CaptionText { get; } = Kit.Text("", Theme.Medium.Left().In(Theme.Mist), 224);

    public Text ValueText { get; } = Kit.Text("", Theme.MediumBold.Right(), 216);
}
