using LumoReversi.Match.Menus;
using LumoReversi.UI;

namespace LumoReversi.Match.Screen;

/// <summary>Holds a short cut home that stays hidden in every mode: a match is left through its menu.</summary>
public sealed class OfflineGameView : View
{
    public OfflineGameView() => Add(TitleBackButton.At(-300, Theme.HeaderY).Hidden());

    public TitleBackButton TitleBackButton { get; } = new();
}
