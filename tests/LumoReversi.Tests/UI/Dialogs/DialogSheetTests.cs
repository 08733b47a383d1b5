/*
 * Opens one dialog over another and checks that only the upper one can be seen until it is
 * answered. Each opening gives a list of taps: all but the last lead to the first dialog, and the
 * last opens the second. OpenSheets finds the dialogs in the scene tree, including one that is
 * present but invisible.
 */
using LumoReversi.UI;

namespace LumoReversi.Tests.UI.Dialogs;

public sealed class DialogSheetTests
{
    public static TheoryData<string, string[], string, string> Openings => new()
    {
        // Opening, the step that opens a second dialog over the first, a text of each, and the answer that closes the second.
        { "match", ["Menu", "Back to home"], "Leave this match?", "No" },
        { "video", ["Shop", "Free diamond", "Watch"], "Watched today", "No" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_dialog_opened_over_another_is_the_only_one_in_sight_until_it_closes(
        string opening, string[] steps, string secondText, string answer)
    {
        using var phone = Phone.AtHome();
        if (opening == "match")
        {
            phone.StartTwoPlayers();
            phone.WaitForTurn();
        }

        phone.Tap(steps[..^1]);
        var first = Assert.Single(OpenSheets(phone));
        Assert.Equal(1, first.Alpha);

        phone.Tap(steps[^1]);
        Assert.True(phone.Sees(secondText));
        var sheets = OpenSheets(phone);
        Assert.Equal(2, sheets.Count);
        // The lower dialog is still the same object, only faded to 0, so it can come back with its
        // state.
        Assert.Same(first, sheets[0]);
        Assert.Equal((true, 0f, false, 1f), (first.IsUnderAnother, first.Alpha, sheets[1].IsUnderAnother, sheets[1].Alpha));

        phone.Tap(answer);
        Assert.Equal((false, 1f), (first.IsUnderAnother, first.Alpha));
        Assert.Equal([first], OpenSheets(phone));
    }

    private static List<DialogSheet> OpenSheets(Phone phone) =>
    [
        .. phone.App.Scenes.Roots
            .SelectMany(root => root.SelfAndDescendants())
            .OfType<DialogSheet>()
            .Where(sheet => sheet is { IsActiveInHierarchy: true, IsDestroyed: false }),
    ];
}
