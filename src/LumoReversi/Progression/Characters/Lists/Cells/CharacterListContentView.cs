/*
 * Builds the card on top of its own button, so a tap on the card opens the details. The presenter
 * supplies the progress widget and fills the remaining parts through the properties.
 */
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>A character's card: face, name, story progress and the skill's emblem. The whole card is the detail button.</summary>
public sealed class CharacterListContentView : ListContentView
{
    /// <summary>
    /// The recycling list derives its zoom from this height: 160 over a row size of 80 gives 2.
    /// </summary>
    public const float Height = 160;

    public CharacterListContentView(Widget stageProgress)
    {
        DetailButton.Label = NameText;
        Add(DetailButton.With(
            Kit.Medallion(IconImage).At(-244, 0),
            Stack.Column(4, NameText, stageProgress).At(8, 2),
            Emblem.At(248, 0),
            SelectedMark));
    }

    public Button DetailButton { get; } = Kit.CardButton(Theme.PageWidth, Height);

    public Image IconImage { get; } = Kit.Avatar(124);

    public Text NameText { get; } = Kit.Text("", Theme.MediumBold.Left() with { Size = 40 }, 328);

    public SkillEmblem Emblem { get; } = new(120);

    public Widget SelectedMark { get; } = Kit.SelectedMark(Theme.PageWidth, Height);
}
