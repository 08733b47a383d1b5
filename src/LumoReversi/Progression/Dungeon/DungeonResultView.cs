/*
 * Builds the dialog for a cleared dungeon; the name stays empty until DungeonResultPresenter sets
 * it, and the same presenter gives the OK button its action.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon;

/// <summary>A trophy above the name of the conquered dungeon.</summary>
public sealed class DungeonResultView : View
{
    public DungeonResultView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Icon("trophy", 256)),
        Kit.Caption(Kit.Heading("key_DungeonCleared")),
        Kit.Row(Kit.Icon("dungeon", 80), DungeonNameText).On(Theme.Well),
        OkButton));

    public Text DungeonNameText { get; } = Kit.Text("", Theme.MediumBold, 416);

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
