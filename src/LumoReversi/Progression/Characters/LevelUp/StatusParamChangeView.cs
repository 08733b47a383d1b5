/*
 * Lays out an icon, a name and two numbers in a single row. The numbers and arrow start blank and
 * appear with the first SetValues call.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.LevelUp;

/// <summary>A value before and after, with an arrow between; one that rose stands out.</summary>
public sealed class StatusParamChangeView : View
{
    private readonly Text _beforeValueText = Kit.Text("", Theme.Medium.Right().In(Theme.Mist), 72);
    private readonly Text _arrowText = Kit.Text("", Theme.MediumBold.In(Theme.Gold), 40);
    private readonly Text _afterValueText = Kit.Text("", Theme.MediumBold.Left(), 72);

    public StatusParamChangeView(string icon) =>
        Add(Kit.Row(Kit.Icon(icon, 52), ParamNameText, _beforeValueText, _arrowText, _afterValueText)
            .Sized(Theme.DialogWidth, 60));

    public Text ParamNameText { get; } = Kit.Text("", Theme.MediumBold.Left(), 208);

    public void SetValues(int before, int after)
    {
        _beforeValueText.Value = $"{before}";
        _arrowText.Value = "→";
        _afterValueText.Value = $"{after}";
        // Only a strict rise is highlighted: 10 to 12 gets SeaGlass, 10 to 10 gets Paper. Setting
        // both cases clears the highlight when a row is reused.
        _afterValueText.SetColor(after > before ? Theme.SeaGlass : Theme.Paper);
    }
}
