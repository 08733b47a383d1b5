/*
 * Plays the mode in which two people share one phone, from the choice of characters through the
 * handicap and music to the board and back home. The journeys move by the texts on the buttons and
 * check both what is shown and the state behind it, such as stones, characters and settings.
 * Stones counts the disks of one side for the checks on the board.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Match.Versus;

namespace LumoReversi.Tests.Journeys;

public sealed class TwoPlayersJourneys
{
    private const int HarbourWaltzRecord = 201;

    [Fact]
    public void A_new_install_plays_a_match_of_two_players_to_its_end_and_returns()
    {
        using var phone = Phone.NewInstall();
        phone.Tap("Start", "OK");
        phone.GiveCharacters(2);
        phone.GiveItems(HarbourWaltzRecord);

        phone.Tap("Game", "Two players", "Corva", "OK", "Tiwen", "OK");
        phone.Tap("Right", "Right", "Change", "Harbour Waltz", "Back");
        Assert.True(phone.Sees("Harbour Waltz"));
        phone.Tap("OK");

        Assert.Equal("harbour_waltz", phone.Speaker.Music);
        // The first player to choose plays dark: Corva has id 2 and Tiwen id 1.
        Assert.Equal((2, 1), (phone.Character(PlayerTurn.Dark).CharacterId, phone.Character(PlayerTurn.Light).CharacterId));
        // Both sides begin with two stones in the middle, and two steps to the right in the
        // handicap give dark two more: 2 + 2 = 4 against 2.
        Assert.Equal((4, 2), (Stones(phone, PlayerTurn.Dark), Stones(phone, PlayerTurn.Light)));

        phone.PlayMatch(useSkills: true);
        // The outcome is not scripted, so the expected text follows from the sign of the
        // difference: above zero for black, below for white, zero for a draw.
        var lead = Stones(phone, PlayerTurn.Dark) - Stones(phone, PlayerTurn.Light);
        Assert.True(phone.Board().IsEnd());
        Assert.True(phone.Sees(lead > 0 ? "Black wins!" : lead < 0 ? "White wins!" : "Draw"));
        phone.ReturnHome();

        // The music is a saved choice; the characters and the handicap were for that match only.
        Assert.True(phone.Sees("Tiwen"));
        phone.Tap("Game", "Two players", "Tiwen", "OK", "Tiwen", "OK");
        Assert.True(phone.Sees("No handicap"));
        Assert.True(phone.Sees("Harbour Waltz"));
    }

    [Fact]
    public void Both_sides_are_played_by_taps_neither_is_you_and_the_menu_leads_home()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Game", "Two players", "Tiwen", "OK", "Tiwen", "OK", "OK");
        Assert.True(phone.Sees("Black's turn"));
        Assert.False(phone.Sees("YOU"));

        phone.PlayTurn();
        phone.Wait(3);
        Assert.True(phone.Sees("White's turn"));
        phone.PlayTurn();
        // An opening move places one stone and turns one: 2-2 becomes 4-1 after dark, and white's
        // answer makes it 3-3.
        Assert.Equal((3, 3), (Stones(phone, PlayerTurn.Dark), Stones(phone, PlayerTurn.Light)));

        phone.Tap("Menu", "Back to home", "Yes");
        // An advertisement may or may not cover the screen here, and it has to go before the next
        // tap.
        phone.CloseAdIfUp();
        phone.Tap("Start");
        Assert.True(phone.CanTap("Game"));
    }

    [Fact]
    public void Back_steps_from_the_second_player_to_the_first_and_then_to_the_menu()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Game", "Two players", "Tiwen", "OK");
        Assert.True(phone.Sees("Player 2, choose!"));

        phone.Tap("Back");
        Assert.True(phone.Sees("Player 1, choose!"));
        phone.Tap("Back");
        Assert.True(phone.CanTap("Story"));
    }

    /// <summary>
    /// The choice starts at None. One step left goes past the beginning to White_FourStones, and
    /// nine steps right lead past the end and back to None.
    /// </summary>
    [Theory]
    [InlineData("Left", 1, Handicap.White_FourStones)]
    [InlineData("Right", 9, Handicap.None)]
    public void The_handicap_wraps_around(string arrow, int taps, Handicap expected)
    {
        using var phone = Phone.AtHome();
        phone.Tap("Game", "Two players", "Tiwen", "OK", "Tiwen", "OK");
        phone.Tap([.. Enumerable.Repeat(arrow, taps)]);

        Assert.Equal(expected, phone.Get<VSGameSettings>()._HandicapSettings.GetHandicap());
    }

    /// <summary>
    /// Counts from the current board at each call, so callers ask before they leave the match.
    /// </summary>
    private static int Stones(Phone phone, PlayerTurn side) => phone.Board().DiskPositions(side).Count();
}
