/*
 * Lays out the character dialog in one of two sizes, depending on whether the caller supplies an
 * extra panel. The widgets are exposed as properties so that a presenter can fill them and wire
 * the buttons; the view itself holds no character data.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Detail;

/// <summary>A portrait with the skill's emblem, the name and the character's story, and room for a panel under them.</summary>
public class CharacterDetailDialogView : View
{
    private const float TextWidth = Theme.DialogWidth - (2 * Theme.WideGap);

    public CharacterDetailDialogView(Widget? panel = null)
    {
        // A panel takes room from the portrait and the story, so both shrink: 416 to 256 and 28 to
        // 24.
        var size = panel is null ? 416 : 256;
        CharacterImage = Kit.Portrait(size);
        DetailText = Kit.Text("", Theme.Medium.Left() with { Size = panel is null ? 28 : 24 }, TextWidth, lines: 5);
        // The emblem's height follows the portrait: its y is 100 - 208 = -108 without a panel and
        // 100 - 128 = -28 with one.
        var emblem = Stack.Column(0, Kit.Text("key_SkillEmblem", Theme.Small.In(Theme.Gold).Outlined(), 152), Emblem);
        var picture = new Widget().Sized(Theme.DialogWidth, size).With(
            Kit.Rays(Theme.Gold.WithAlpha(0.4f), size * 1.2f).At(-64, 0),
            CharacterImage.At(-64, 0),
            emblem.At(204, 100 - (size / 2)));
        var story = Kit.Column(DetailText).On(Theme.Well);
        var body = panel is null ? story : Kit.Column(story, panel);
        Add(Kit.Dialog(picture, Kit.Caption(NameText), body, Kit.Row(CloseButton, OkButton)));
    }

    public Image CharacterImage { get; }

    public SkillEmblem Emblem { get; } = new(152);

    public Text NameText { get; } = Kit.Heading();

    public Text DetailText { get; }

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button CloseButton { get; } = Kit.SecondaryButton("key_Close");
}
