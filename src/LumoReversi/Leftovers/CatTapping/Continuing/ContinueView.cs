/*
 * Lays out the scores, the offer and the restart text over a background as large as the canvas.
 * The background and the offer are switched separately, so calling DisableContinue and then
 * EnableContinue with 2 leaves the background without the offer.
 */
namespace LumoReversi.Leftovers.CatTapping.Continuing;

/// <summary>The panel of the continue offer.</summary>
public sealed class ContinueView : Widget
{
    private readonly Panel _backgroundPanel = new() { Size = Canvas.Size };

    public ContinueView() => Add(
        _backgroundPanel,
        Plain.Column(ScoreValueText, HighScoreValueText, GaugeImage, ContinueButton, NoThanksButton, TapToRestartText));

    public Button ContinueButton { get; } = Plain.Button("Continue");

    public Image GaugeImage { get; } = Plain.Image();

    public Text ScoreValueText { get; } = Plain.Text();

    public Text HighScoreValueText { get; } = Plain.Text();

    public Button NoThanksButton { get; } = Plain.Button("No thanks");

    public Text TapToRestartText { get; } = Plain.Text("Tap to restart");

    public void DisableContinue()
    {
        SetOfferVisible(false);
        _backgroundPanel.SetActive(false);
    }

    /// <summary>Only a player who has not retried yet gets the offer.</summary>
    public void EnableContinue(int retryNum)
    {
        // A positive retryNum doesn't hide an offer that is already showing; DisableContinue has
        // to come first for that.
        if (retryNum <= 0)
        {
            SetOfferVisible(true);
        }

        _backgroundPanel.SetActive(true);
    }

    /// <summary>
    /// The No thanks button is left out, because the presenter shows it later than the rest.
    /// </summary>
    private void SetOfferVisible(bool visible)
    {
        GaugeImage.SetActive(visible);
        ContinueButton.SetActive(visible);
    }
}
