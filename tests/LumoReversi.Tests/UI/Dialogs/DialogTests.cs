/*
 * Tests the generic Yes/No and OK dialogs and the step back from one screen to the one that opened
 * it. Generic dialogs are created through the DialogPresenter singleton inside phone.Do, followed
 * by a step before the screen is examined. The last test calls its two presenters directly and
 * needs no step, as their active state changes at once.
 */
using LumoReversi.UI;
using LumoReversi.UI.Dialogs;
using static LumoReversi.UI.Dialogs.DialogPresenter;

namespace LumoReversi.Tests.UI.Dialogs;

public sealed class DialogTests
{
    /// <summary>
    /// The expected text is the order of the callbacks: the answer comes first and the destruction
    /// second. An OK dialog calls neither onYes nor onNo.
    /// </summary>
    [Theory]
    [InlineData(DialogType.YesNo, "Yes", "yes destroyed")]
    [InlineData(DialogType.YesNo, "No", "no destroyed")]
    [InlineData(DialogType.OK, "OK", "destroyed")]
    public void The_generic_dialog_blocks_the_screen_until_it_is_answered(DialogType type, string answer, string expected)
    {
        using var phone = Phone.NewInstall();
        var calls = new List<string>();
        phone.Do(() =>
        {
            // The callbacks are set in the same action that opens the dialog, before any tap can
            // answer it.
            var dialog = DialogPresenter.Instance.ShowDialog("Sure?", type);
            (dialog.onYes, dialog.onNo, dialog.onDestroyed) =
                (() => calls.Add("yes"), () => calls.Add("no"), () => calls.Add("destroyed"));
        });
        phone.Step();
        Assert.False(phone.CanTap("Start"));

        phone.Tap(answer);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.True(phone.CanTap("Start"));
    }

    [Fact]
    public void Close_hides_only_the_newest_generic_dialog()
    {
        using var phone = Phone.Blank();
        phone.Do(() =>
        {
            DialogPresenter.Instance.ShowDialog("older", DialogType.OK);
            DialogPresenter.Instance.ShowDialog("newer", DialogType.OK);
            DialogPresenter.Instance.Close();
        });
        phone.Step();

        // The older dialog keeps its text and button, and nothing of the newer one is left.
        Assert.Equal(["older", "OK"], phone.Texts);
    }

    [Fact]
    public void Back_returns_to_the_last_opener_even_after_a_plain_show()
    {
        var (menu, page) = (new DialogPresenterBase(), new DialogPresenterBase().Hidden());
        using var phone = Phone.Blank(() => [menu, page]);

        page.ShowAndHidePrevious(menu);
        Assert.Equal((false, true), (menu.IsActive, page.IsActive));

        // The plain Hide and Show name no opener, so the page must still remember the menu from
        // ShowAndHidePrevious.
        page.Hide();
        page.Show();
        page.HideAndShowPrevious();
        Assert.Equal((true, false), (menu.IsActive, page.IsActive));
    }
}
