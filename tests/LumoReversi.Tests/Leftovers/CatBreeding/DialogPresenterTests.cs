/*
 * Checks that each button of a dialog runs its own answer callback first and onDestroyed last, and
 * that no text is left on the phone afterwards.
 */
using LumoReversi.Leftovers.CatBreeding;
using LumoReversi.UI.Languages;

namespace LumoReversi.Tests.Leftovers.CatBreeding;

public sealed class DialogPresenterTests
{
    [Theory]
    [InlineData(DialogPresenter.DialogType.YesNo, "Aye", "yes gone")]
    [InlineData(DialogPresenter.DialogType.YesNo, "Nay", "no gone")]
    [InlineData(DialogPresenter.DialogType.OK, "OK", "gone")]
    public void A_button_gives_its_answer_and_then_the_dialog_goes(DialogPresenter.DialogType type, string button, string expected)
    {
        using var phone = Phone.Blank();
        var localize = new Localize { localizeDataMaster = new() { LocalizeDataList = [new("Yes", "", "Aye"), new("No", "", "Nay")] } };
        var calls = "";
        // The callbacks are set on the dialog that ShowDialog returns, before the first step.
        // Appending to one string records their order too: "yes gone" fails if the dialog goes
        // before it answers.
        var dialog = DialogPresenter.Instance.ShowDialog("Feed the cat?", type, localize);
        (dialog.onYes, dialog.onNo, dialog.onDestroyed) = (() => calls += "yes ", () => calls += "no ", () => calls += "gone");
        phone.Step();

        phone.Tap(button);

        Assert.Equal(expected, calls);
        Assert.Empty(phone.Texts);
    }
}
