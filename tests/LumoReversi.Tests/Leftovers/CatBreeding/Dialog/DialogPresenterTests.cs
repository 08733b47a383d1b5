/*
 * Drives dialogs of DialogPresenter on a blank phone and checks two things: the order in which the
 * callbacks run, and that one dialog can open another. Each test shows a dialog through the shared
 * Instance, sets its callbacks, steps the phone and then taps a button by its localized text.
 */
using LumoReversi.Leftovers.CatBreeding.Dialog;
using LumoReversi.UI.Languages;

namespace LumoReversi.Tests.Leftovers.CatBreeding.Dialog;

public sealed class DialogPresenterTests
{
    [Theory]
    [InlineData(DialogPresenter.DialogType.YesNo, "Aye", "yes gone")]
    [InlineData(DialogPresenter.DialogType.YesNo, "Nay", "no gone")]
    [InlineData(DialogPresenter.DialogType.OK, "OK", "gone")]
    public void A_button_answers_and_then_the_dialog_goes(DialogPresenter.DialogType type, string button, string expected)
    {
        using var phone = Phone.Blank();
        var calls = "";
        var dialog = DialogPresenter.Instance.ShowDialog("Feed the cat?", type, Words());
        (dialog.onYes, dialog.onNo, dialog.onDestroyed) = (() => calls += "yes ", () => calls += "no ", () => calls += "gone");
        phone.Step();

        phone.Tap(button);

        Assert.Equal(expected, calls);
        Assert.Empty(phone.Texts);
    }

    [Fact]
    public void A_dialog_that_an_answer_opened_waits_for_its_own_answer()
    {
        using var phone = Phone.Blank();
        var dialogs = DialogPresenter.Instance;
        dialogs.ShowDialog("Feed the cat?", DialogPresenter.DialogType.YesNo, Words()).onYes =
            () => dialogs.ShowDialog("Fed", DialogPresenter.DialogType.OK, Words());
        phone.Step();
        phone.Tap("Aye");

        // The tap on "Aye" has already opened "Fed", so this Close comes before that second dialog
        // is answered and must leave it showing.
        phone.Do(dialogs.Close);

        Assert.Contains("Fed", phone.Texts);
    }

    /// <summary>
    /// OK has no row here, yet its button is found under "OK".
    /// </summary>
    private static Localize Words() =>
        new() { localizeDataMaster = new() { LocalizeDataList = [new("Yes", "", "Aye"), new("No", "", "Nay")] } };
}
