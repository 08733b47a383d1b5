/*
 * Restarts one phone again and again and notes on which launches the review dialog appears. The
 * new install is launch 1, so the first range begins at 2. A later range has to continue where the
 * last one ended, because LaunchesThatAsk uses its numbers only as labels.
 */
using LumoReversi.Services.Reviews;

namespace LumoReversi.Tests.Services.Reviews;

public sealed class ReviewTests
{
    private static readonly ReviewSettings Published =
        new(androidURL: "https://example.org/store", requestUrl: "https://example.org/form");

    [Theory]
    [InlineData("Write a review", "https://example.org/store")]
    [InlineData("Send a request", "https://example.org/form")]
    [InlineData("No thanks", null)]
    public void It_asks_on_every_fourth_launch_until_any_answer(string answer, string? opened)
    {
        using var phone = Phone.NewInstall(new PhoneOptions().WithSettings("review", Published));
        // The dialog at launch 4 is left unanswered, so it returns at 8, where the range ends with
        // it still open for the tap below.
        Assert.Equal([4, 8], LaunchesThatAsk(phone, 2, 8));

        phone.Tap(answer, "Start");
        Assert.Equal(opened, phone.Device.OpenedUrls.SingleOrDefault());
        Assert.Empty(LaunchesThatAsk(phone, 9, 12));
    }

    [Fact]
    public void It_never_asks_without_a_store_address()
    {
        using var phone = Phone.NewInstall(new PhoneOptions().WithSettings("review", Published with { androidURL = "" }));

        Assert.Empty(LaunchesThatAsk(phone, 2, 4));
    }

    /// <summary>
    /// The filter has a side effect: it restarts the phone once for each number, in order.
    /// </summary>
    private static List<int> LaunchesThatAsk(Phone phone, int first, int last) =>
    [
        .. Enumerable.Range(first, last - first + 1).Where(_ =>
        {
            phone.Restart();
            return phone.IsShowing<AndroidReviewDialogView>();
        }),
    ];
}
