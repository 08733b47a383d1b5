using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>A short cut home from the match screen.</summary>
public sealed class TitleBackButton : Widget
{
    public TitleBackButton() => Add(Button);

    public Button Button { get; } = Kit.IconButton("home", "Home");
}
