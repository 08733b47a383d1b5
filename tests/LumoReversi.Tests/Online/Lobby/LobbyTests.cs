/*
 * Taps a simulated phone through the way into the online lobby while a scripted connection plays
 * the server. A test brings the phone to a page, feeds in a server event through Do, and then
 * reads the screen or the messages in Sent. NewPhone binds the phone to the _server field; xUnit
 * builds the class anew for each case, so no messages carry over.
 */
using LumoReversi.Online.Connection;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Notices;

namespace LumoReversi.Tests.Online.Lobby;

public sealed class LobbyTests
{
    /// <summary>
    /// The number that comes with it decides: 0 lets the player in to the character selection, 1
    /// asks for an update of the game.
    /// </summary>
    private const string HandshakeAnswer = "ResponseReversiAddNewPlayer";

    private readonly ScriptedConnection _server = new();

    [Fact]
    public void A_silent_server_is_mentioned_after_a_while_and_waited_for_without_limit()
    {
        using var phone = NewPhone();
        phone.Tap("Game", "Online");
        Assert.False(phone.Sees("not answering yet"));

        phone.Wait(5);
        Assert.True(phone.Sees("not answering yet"));

        // Coming back to online play is a normal path: it logs no error.
        phone.Tap("OK", "Online");
        Assert.False(phone.Sees("not answering yet"));

        // Hours may pass in silence, and the late answer must still open the character selection.
        phone.Step(secondsEach: 3600);
        phone.Do(() => _server.Receive(HandshakeAnswer, 0));
        Assert.True(phone.IsShowing<OnlineCharacterSelectionPresenter>());
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Story", "Back")]
    [InlineData("Two players", "Back")]
    public void An_answer_that_comes_after_the_player_has_turned_away_opens_no_lobby(params string[] taps)
    {
        using var phone = NewPhone();
        phone.Tap(["Game", "Online", "OK", .. taps]);

        phone.Do(() => _server.Receive(HandshakeAnswer, 0));
        phone.Step(3);

        // One message is all that may have gone out: neither turning away nor the late answer
        // sends another.
        Assert.Single(_server.Sent);
        Assert.False(phone.IsShowing<OnlineCharacterSelectionPresenter>() || phone.IsShowing<LoadingIndicator>());
    }

    [Theory]
    [InlineData(HandshakeAnswer, "アプリの更新を行ってください", "Please update the game")]
    [InlineData("ResponseEnterMatchingRoomWithInfo", "ルームID 012345 のルームは存在しません", "no room with the ID 012345")]
    [InlineData(RelayMessage.Disconnect, "サーバーと切断しました", "disconnected from the server")]
    [InlineData("NotifyRemovePlayerFrom", "対戦相手が切断しました", "opponent has disconnected")]
    [InlineData("NotifyMaintenance", "メンテナンス中です。しばらくお待ち下さい", "is under maintenance")]
    public void A_fixed_text_is_shown_once_in_every_language_and_translated_in_english(string cause, string text, string english)
    {
        foreach (var language in new[] { Translations.English, Translations.Japanese })
        {
            var server = new ScriptedConnection();
            using var phone = Phone.AtHome(new() { Language = language, ReplaceBindings = server.Bind });
            // The handshake answer has to arrive before the lobby opens; the other events reach a
            // player who is already trying to join a room.
            if (cause == HandshakeAnswer)
            {
                phone.Tap("Game", "Online");
            }
            else
            {
                phone.EnterLobby(server);
                phone.Tap("Join a room");
                phone.Type("012345");
                phone.Tap("Join");
            }

            phone.Do(() => server.Receive(cause, cause.StartsWith("Response") ? 1 : "{}"));

            // The Japanese text must be there exactly once in both languages, and its translation
            // beside it in English alone.
            Assert.Single(phone.Texts, text);
            Assert.Equal(language == Translations.English, phone.Sees(english));
        }
    }

    /// <summary>
    /// Only ASCII digits count, so the full-width １２３４５６ is refused, while spaces around six digits
    /// are let through.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("12345", false)]
    [InlineData("1234567", false)]
    [InlineData("12a456", false)]
    [InlineData("１２３４５６", false)]
    [InlineData(" 123456 ", true)]
    public void Join_waits_for_the_six_digits_of_a_room_id(string typed, bool canJoin)
    {
        using var phone = NewPhone();
        phone.EnterLobby(_server);
        phone.Tap("Join a room");
        phone.Type(typed);

        Assert.Equal(canJoin, phone.CanTap("Join"));
        if (canJoin)
        {
            phone.Tap("Join");
            // The ID goes out as typed: the spaces of " 123456 " are still in the message.
            Assert.Contains($"\"password\":\"{typed}\"", _server.Sent[^1]);
        }
    }

    [Fact]
    public void A_room_that_was_closed_opens_no_match()
    {
        using var phone = NewPhone();
        phone.EnterLobby(_server);
        phone.Tap("Create a room", "Back", "Yes");

        // The notice comes for a room that the player has already given up, as when the two
        // messages cross on the line.
        phone.Do(() => _server.ReceiveRecord("NotifyReadyPasswordMatchingRoomWithInfo", new { }));

        Assert.Equal("RequestLeaveMatchingRoom", _server.Sent[^1]);
        Assert.True(phone.CanTap("Online"));
    }

    [Theory]
    [InlineData("Create a room", "Online")]
    [InlineData("Join a room", "Start")]
    [InlineData("Random match", "Start")]
    public void A_page_that_finds_the_line_down_says_so_and_leads_back(string page, string buttonAfterwards)
    {
        using var phone = NewPhone();
        phone.EnterLobby(_server);
        // The line goes down after the lobby has opened, so the page itself has to notice it.
        _server.State = ConnectionState.Reconnecting;

        phone.Tap(page);
        Assert.True(phone.Sees("The connection to the server was lost."));

        phone.Tap("OK");
        phone.Wait(1);
        Assert.True(phone.CanTap(buttonAfterwards));
    }

    private Phone NewPhone() => Phone.AtHome(new() { ReplaceBindings = _server.Bind });
}
