/*
 * Lays out the video offer and exposes the widgets that AdditionalPointPresenter drives. The
 * presenter attaches the button handlers, sets the count whenever it is enabled, and in each
 * update shows LoadingPanel and disables MovieButton while no video is loaded.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Services.Ads.Offer;

/// <summary>The prize of a video, how many videos are left today, and the button that starts one.</summary>
public sealed class AdditionalPointView : View
{
    private readonly Text _videosLeftText = Kit.Text("", Theme.MediumBold.Right(), 120);

    public AdditionalPointView(Image prize)
    {
        // Kept as a property because one panel serves several openers, and the presenter tints the
        // prize anew for each.
        PrizeImage = prize.Sized(152, 152);
        Add(Kit.Dialog(
            Kit.Caption(CaptionText),
            new Widget().Sized(Theme.DialogWidth, 208).With(
                Kit.Rays(Theme.Gold.WithAlpha(0.6f), 320).At(136, 0),
                Kit.Icon("video", 152).At(-136, 0),
                Kit.Icon("right", 48),
                new Sway(PrizeImage).At(136, 0),
                Kit.Text("key_VideoPrize", Theme.Large, 96).At(208, -64)),
            Kit.Entry(Kit.Text("key_VideosLeft", Theme.Medium.Left(), 380), _videosLeftText),
            LoadingPanel.Hidden(),
            Kit.Row(CloseButton, MovieButton)));
        Add(new AdditionalPointDialog.AdBannerView());
    }

    public Text CaptionText { get; } = Kit.Heading("AdditionalPointDialogCaptionText");

    public Image PrizeImage { get; }

    public Widget LoadingPanel { get; } = Kit.Row(Kit.Icon("clock", 40), Kit.Text("key_VideoLoading", Theme.Small, 300));

    public Button MovieButton { get; } = Kit.PrimaryButton("AdditionalPointDialogMovieButton");

    public Button CloseButton { get; } = Kit.SecondaryButton("key_Close");

    /// <summary>
    /// Takes the day's limit less the videos watched: 2 - 0 shows 2 in gold, 2 - 2 shows 0 in
    /// ember, and a negative count is also shown as 0.
    /// </summary>
    public void SetVideosLeft(int count)
    {
        _videosLeftText.Value = $"{Math.Max(count, 0)}";
        _videosLeftText.SetColor(count > 0 ? Theme.Gold : Theme.Ember);
    }
}
