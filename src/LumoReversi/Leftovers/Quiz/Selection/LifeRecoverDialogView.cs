/*
 * Puts the text above a row of Cancel and OK; the widgets are public so that
 * LifeRecoverDialogPresenter can attach its handler to OkButton.
 */
namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The offer to recover life before a test.</summary>
public sealed class LifeRecoverDialogView : Widget
{
    public LifeRecoverDialogView() => Add(Plain.Column(DialogContentText, Plain.Row(CancelButton, OkButton)));

    public Text DialogContentText { get; } = Plain.Text();

    public Button OkButton { get; } = Plain.Button("OK");

    public Button CancelButton { get; } = Plain.Button("Cancel");
}
