/*
 * Lays out one line of figures; the value starts empty and is written from outside through
 * ValueText, which its initialiser creates before the constructor's body uses it.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>An icon, a caption and a value.</summary>
public sealed class CharacterStatusParamView : View
{
    public CharacterStatusParamView(string icon, string captionTerm) =>
        Add(Stack.Row(4, Kit.Icon(icon, 40), Kit.Text(captionTerm, Theme.Small.Left(), 96), ValueText));

    public Text ValueText { get; } = Kit.Text("", Theme.MediumBold.Right(), 104);
}
