using LumoReversi.UI;

namespace LumoReversi.Services.HouseAds;

/// <summary>An ad's title, picture and text, above its two answers.</summary>
public sealed class HouseAdView : View
{
    private readonly Text _titleText = Kit.Text("", Theme.Large, Theme.DialogWidth, lines: 2);
    private readonly Text _descriptionText = Kit.Paragraph();
    private readonly Image _image = Kit.Picture(Theme.DialogWidth - Theme.Gap, 360);

    public HouseAdView() => Add(Kit.Dialog(
        Kit.Caption(_titleText),
        Kit.Row(_image).On(Theme.Well, 8, 8),
        _descriptionText,
        Kit.Row(NoButton, YesButton)));

    public Button YesButton { get; } = Kit.PrimaryButton("");

    public Button NoButton { get; } = Kit.SecondaryButton("");

    public void SetAd(AppInfo ad, Sprite picture)
    {
        (_image.Sprite, _image.CornerRadius) = (picture, Theme.Gap);
        _titleText.Value = WithOwnLineBreaks(ad.title);
        _descriptionText.Value = WithOwnLineBreaks(ad.description);
        YesButton.Label!.Value = ad.yes_button_text ?? "";
        NoButton.Label!.Value = ad.no_button_text ?? "";
    }

    // The ad's author chooses where its lines end, so no space may break one.
    private static string WithOwnLineBreaks(string? text) => (text ?? "").Replace("\\n", "\n").Replace(' ', '\u00A0');
}
