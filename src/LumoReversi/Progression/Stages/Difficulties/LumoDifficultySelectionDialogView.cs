/*
 * Lays out the difficulty page, with the pictures behind a column of four buttons. The presenter
 * drives it: it goes through Choices to attach clicks, show or hide buttons and set hints, and
 * picks the picture through BackgroundsPresenter.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>One button for each difficulty, under a picture of the cast.</summary>
public sealed class LumoDifficultySelectionDialogView : View
{
    public LumoDifficultySelectionDialogView() => Add(Kit.Page(
        new StageBackdrop(),
        Kit.Heading("key_ChooseDifficulty"),
        BackButton,
        new Fireflies(),
        BackgroundsPresenter,
        Kit.Column(EasyButton, NormalButton, HardButton, LunaticButton).At(0, -256)));

    public BackgroundsPresenter BackgroundsPresenter { get; } = new();

    /// <summary>
    /// The hint given here is replaced at each opening. SetHint finds it as the only text in the
    /// button besides the label, so a button with no second text, or with more than one, makes
    /// Single throw.
    /// </summary>
    public Button EasyButton { get; } = Kit.MenuButton("easy", "key_DifficultyEasy", "key_DifficultyEasyHint", isPrimary: true);

    public Button NormalButton { get; } = Kit.MenuButton("normal", "key_DifficultyNormal", "key_DifficultyNormalHint");

    public Button HardButton { get; } = Kit.MenuButton("hard", "key_DifficultyHard", "key_DifficultyHardHint");

    public Button LunaticButton { get; } = Kit.MenuButton("lunatic", "key_DifficultyLunatic", "key_DifficultyLunaticHint");

    public Button BackButton { get; } = Kit.BackButton();

    /// <summary>Changes the line under a difficulty's name.</summary>
    public static void SetHint(Button button, string term) =>
        button.SelfAndDescendants().OfType<Text>().Single(text => text != button.Label).Value = Translations.Get(term);

    /// <summary>
    /// Builds a new array at each read, around the same buttons. A difficulty missing here would
    /// get no click handler, visibility or hint from the presenter.
    /// </summary>
    public (Difficulty Difficulty, Button Button)[] Choices =>
    [
        (Difficulty.Easy, EasyButton),
        (Difficulty.Normal, NormalButton),
        (Difficulty.Hard, HardButton),
        (Difficulty.Lunatic, LunaticButton),
    ];
}
