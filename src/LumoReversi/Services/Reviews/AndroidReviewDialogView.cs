/*
 * Lays out the review dialog and exposes its three buttons, to which AndroidReviewDialogPresenter
 * attaches what they do.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Reviews;

/// <summary>The two rivals around a star, above the three answers.</summary>
public sealed class AndroidReviewDialogView : View
{
    /// <summary>
    /// The buttons can be placed here because C# runs property initializers before the
    /// constructor's body.
    /// </summary>
    public AndroidReviewDialogView() => Add(Kit.Dialog(
        Kit.BetweenRivals("star"),
        Kit.Caption(Kit.Heading("key_ReviewCaption")),
        Kit.Paragraph("key_ReviewMessage"),
        Kit.Column(ReviewButton, Kit.Row(NotReviewButton, RequestButton))));

    public Button ReviewButton { get; } = Kit.PrimaryButton("key_ReviewWrite", 544);

    public Button RequestButton { get; } = Kit.SecondaryButton("key_ReviewRequest");

    public Button NotReviewButton { get; } = Kit.SecondaryButton("key_ReviewDecline");
}
