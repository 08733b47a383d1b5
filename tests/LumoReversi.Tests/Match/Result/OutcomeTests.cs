/*
 * Covers what the end of a match tells the players: whose win is cheered, which side is tagged
 * YOU, and how a raid's score reads. The first test asks Celebration directly; the others play a
 * match to its end on a phone and inspect the visible widgets under GameOverView.
 */
using LumoReversi.Match.Result;
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Result;

public sealed class OutcomeTests
{
    /// <summary>
    /// A null side means that two players share the phone, so a win of either colour is cheered.
    /// Otherwise BlackWin belongs to Dark and WhiteWin to Light.
    /// </summary>
    [Theory]
    [InlineData(GameResult.BlackWin, null, true)]
    [InlineData(GameResult.WhiteWin, null, true)]
    [InlineData(GameResult.BlackWin, PlayerTurn.Dark, true)]
    [InlineData(GameResult.BlackWin, PlayerTurn.Light, false)]
    [InlineData(GameResult.WhiteWin, PlayerTurn.Dark, false)]
    [InlineData(GameResult.WhiteWin, PlayerTurn.Light, true)]
    [InlineData(GameResult.YouWin, PlayerTurn.Dark, true)]
    [InlineData(GameResult.CPUWin, PlayerTurn.Dark, false)]
    [InlineData(GameResult.Tie, PlayerTurn.Light, false)]
    public void A_colours_win_is_cheered_only_by_its_own_side_or_by_two_who_share_the_phone(
        GameResult result, PlayerTurn? you, bool isCheered) =>
        Assert.Equal(isCheered, Celebration.IsFor(result, you));

    [Fact]
    public void The_final_score_tags_the_players_own_side_and_none_when_two_share_the_phone()
    {
        using var phone = Phone.AtHome();
        phone.StartStage(1);
        phone.WinMatch();
        var tag = Assert.Single(YouTags(phone));
        Assert.True(tag.CanvasPosition.X < 0, "The player plays Dark, on the left of the score.");
        // The first match has to be closed all the way to the home screen before the same phone
        // can start the second one.
        phone.Tap("OK");
        phone.CloseAdIfUp();
        phone.ReturnHome();

        phone.StartTwoPlayers();
        phone.WinMatch();
        Assert.Empty(YouTags(phone));
    }

    [Fact]
    public void Nothing_between_a_raids_two_HP_figures_reads_as_a_minus_sign()
    {
        using var phone = Phone.AtHome();
        phone.StartStage(1501);
        phone.WaitForTurn();
        phone.FillBoard();
        phone.WaitForGameOver();

        var score = phone.Find<GameOverView>().SelfAndDescendants().OfType<FinalScore>().Single();
        // Only visible texts that parse as whole numbers count as figures. Sorting by X puts the
        // left one first, which the range check below relies on.
        var figures = score.SelfAndDescendants().OfType<Text>()
            .Where(text => text.IsActiveInHierarchy && int.TryParse(text.Value, out _))
            .Select(text => text.CanvasPosition.X)
            .Order()
            .ToList();
        Assert.Equal(2, figures.Count);
        // The or joins two patterns and binds tighter than &&, so the position and width limits
        // apply to panels and images alike. A widget as wide as the gap or wider is left out,
        // since it is no mark between the figures.
        var between = score.SelfAndDescendants().OfType<Widget>().Where(widget =>
            widget is Panel { IsActiveInHierarchy: true, Surface: not null } or Image { IsActiveInHierarchy: true, Sprite: not null }
            && widget.CanvasPosition.X > figures[0] && widget.CanvasPosition.X < figures[1]
            && widget.Size.X < figures[1] - figures[0]);
        // A mark must be taller than it is wide: 4 by 30 passes, 30 by 4 would look like a minus.
        // Having no mark at all passes too.
        Assert.All(between, mark => Assert.True(mark.Size.Y > mark.Size.X, $"A mark of {mark.Size} lies between the figures."));
    }

    private static IEnumerable<Text> YouTags(Phone phone) => phone.Find<GameOverView>()
        .SelfAndDescendants()
        .OfType<Text>()
        .Where(text => text.IsActiveInHierarchy && text.Value == "YOU");
}
