/*
 * Stacks two buttons in a column and leaves their clicks to ParentPresenter, which attaches the
 * handlers in Awake.
 */
namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>The buttons of the parents' screen.</summary>
public sealed class ParentView : Widget
{
    public ParentView() => Add(Plain.Column(MovieButton, BackButton));

    public Button MovieButton { get; } = Plain.Button("Movie");

    public Text MovieButtonText => MovieButton.Label!;

    public Button BackButton { get; } = Plain.Button("Back");
}
