/*
 * Builds labels and buttons for the debug screens, with their texts shown just as given.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging;

/// <summary>The widgets of the developers' tools, whose texts are not translated.</summary>
public static class DebugKit
{
    public static Text Label(string text, TextStyle style, float width)
    {
        // The text is made empty and filled through `Value`, so the caption is not handed to
        // `Kit.Text` as a key.
        var label = Kit.Text("", style, width);
        label.Value = text;
        return label;
    }

    public static Button Button(string caption, float width = 208)
    {
        var button = new Button(Theme.SecondaryLook).Sized(width, 64);
        // Keeping the label on the button lets callers change the caption later, as
        // `NumberOptionView.Refresh` does.
        button.Label = button.Add(Label(caption, Theme.Small.In(Theme.Paper), width - Theme.WideGap).At(0, 3));
        return button;
    }
}
