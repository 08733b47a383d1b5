/*
 * Sets the minus button, the number and the plus button in one row; ItemNumberSelectorPresenter
 * attaches the clicks, writes the number and turns the buttons on or off.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>A number between a minus and a plus.</summary>
public sealed class ItemNumberSelectorView : View
{
    public ItemNumberSelectorView() => Add(Kit.Row(MinusButton, Kit.Panel(Theme.Well, 176, 88).With(NumberText), PlusButton));

    public Button MinusButton { get; } = Kit.IconButton("minus", "Minus");

    public Button PlusButton { get; } = Kit.IconButton("plus", "Plus");

    public Text NumberText { get; } = Kit.Text("", Theme.Large, 144);
}
