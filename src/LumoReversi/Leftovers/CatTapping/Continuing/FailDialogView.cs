namespace LumoReversi.Leftovers.CatTapping.Continuing;

/// <summary>The message and the button of the dialog about a failed video.</summary>
public sealed class FailDialogView : Widget
{
    public FailDialogView() => Add(Plain.Column(DialogText, OkButton));

    public Text DialogText { get; } = Plain.Text();

    public Button OkButton { get; } = Plain.Button("OK");
}
