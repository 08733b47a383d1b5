namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>The button that trades a video for the test's result.</summary>
public sealed class FinishDialogView : Widget
{
    public FinishDialogView() => Add(OkButton);

    public Button OkButton { get; } = Plain.Button("OK");

    public Text ButtonText => OkButton.Label!;
}
