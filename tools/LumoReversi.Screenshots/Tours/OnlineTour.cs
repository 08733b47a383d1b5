/*
 * Plays the server's part by hand: a ScriptedConnection is bound into each phone as it starts, and
 * the tour feeds it the messages a server would send. Pictures therefore depend on the order of
 * taps and messages, not on a network. ShootLobby walks through the menus and their notices on one
 * phone; the other scenarios enter the lobby directly, and two of them use HostMatch to reach a
 * match.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The game-mode menu, the online lobby and its notices, against a scripted server.</summary>
internal sealed class OnlineTour : ITour
{
    public void Run(Studio studio)
    {
        ShootLobby(studio);
        ShootLostMatch(studio);
        ShootExpiredRoom(studio);
        ShootCalledOffMatch(studio);
    }

    // The opponent claims a character that no online player may choose, so this phone cannot play its side.
    private static void ShootCalledOffMatch(Studio studio)
    {
        var server = new ScriptedConnection();
        using var phone = Phone.AtHome(studio.Options with { ReplaceBindings = server.Bind });
        // HostMatch ends by sending the opponent's character, so the claim of 777 has already
        // arrived when the picture is taken.
        HostMatch(phone, server, opponentCharacter: 777);
        studio.Shoot(phone, "online-called-off", afterSeconds: 1);
    }

    // The server names the host itself when it ends a room that nobody entered in time.
    private static void ShootExpiredRoom(Studio studio)
    {
        var server = new ScriptedConnection();
        using var phone = Phone.AtHome(studio.Options with { ReplaceBindings = server.Bind });
        phone.EnterLobby(server);
        // Gives this phone the id `host`. The removal notice below must carry the same id, or it
        // would speak of another player.
        phone.Do(() => server.Receive(RelayMessage.Connect, "host"));
        phone.Tap("Create a room");
        phone.Do(() => server.ReceiveRecord("ResponseCreateMatchingRoomWithInfo", new { password = "730592" }));
        phone.Do(() => server.ReceiveRecord("NotifyRemovePlayerFrom", new { disconnect_player_id = "host" }));
        studio.Shoot(phone, "online-room-expired", afterSeconds: 0.4);
    }

    // The other side fills the board with the last move: the player at this phone, White, reads Black's win.
    private static void ShootLostMatch(Studio studio)
    {
        var server = new ScriptedConnection();
        using var phone = Phone.AtHome(studio.Options with { ReplaceBindings = server.Bind });
        void Notify(string eventName, object record) => phone.Do(() => server.ReceiveRecord(eventName, record));
        HostMatch(phone, server, opponentCharacter: 14);
        // HostMatch stops short of the start command, so it is sent here, and the board is read
        // only after the match has had three seconds to begin.
        Notify("NotifyReversiCommand", new { x = LumoReversiClient.CommandId_RequestGameStart });
        phone.Wait(3);

        var board = phone.Board().Copy();
        // The side to move is the opponent, who will make the last move and win.
        var (winner, loser) = (board.turn, board.turn.Opponent());
        for (var i = 0; i < board.disks.Length; i++)
        {
            // Turns a running index into row and column: on a board of size 8, index 10 is row 1,
            // column 2.
            board.disks[i / board.size, i % board.size] = winner;
        }

        (board.disks[0, 0], board.disks[0, 1]) = (null, loser);
        // Every square now belongs to the winner except an empty [0, 0] and the loser's disk at
        // [0, 1]. The move sent next, at 0 and 0, encloses that disk against [0, 2] and fills the
        // board, which ends the match. The board must be in place before the command arrives.
        phone.SetBoard(board);
        Notify("NotifyReversiCommand", new { x = 0, z = 0, rating = 1182.4, turn = (int)winner });
        phone.WaitForGameOver();
        studio.Shoot(phone, "online-lost");
        phone.Tap("OK");
        // An ad may follow the result, and it has to be gone before the menu is photographed.
        phone.CloseAdIfUp();
        studio.Shoot(phone, "online-lost-menu", afterSeconds: 1);
    }

    private static void ShootLobby(Studio studio)
    {
        var server = new ScriptedConnection();
        using var phone = Phone.AtHome(studio.Options with { ReplaceBindings = server.Bind });
        void Shoot(string name, double afterSeconds = 0.4) => studio.Shoot(phone, name, afterSeconds);
        void Answer(string eventName, int answer) => phone.Do(() => server.Receive(eventName, answer));
        void Notify(string eventName, object record) => phone.Do(() => server.ReceiveRecord(eventName, record));

        phone.Tap("Game");
        Shoot("game-modes");
        phone.Tap("Stats");
        Shoot("online-stats");
        phone.Tap("Close", "Online");
        Shoot("online-connecting");
        // The server stays silent on purpose. The reply sent after this picture still counts, and
        // it leads on to the choice of character.
        Shoot("online-no-answer", afterSeconds: 5);
        Answer("ResponseReversiAddNewPlayer", 0);
        Shoot("online-character");
        phone.PickOnlineCharacter();
        Shoot("online-matching");

        phone.Tap("Random match");
        Shoot("online-searching", afterSeconds: 12);
        // Three more minutes without an opponent bring up the timeout notice.
        phone.Step(secondsEach: 180);
        Shoot("online-timeout");
        phone.Tap("OK", "Join a room");
        Shoot("online-join-empty");
        phone.Type("204816");
        Shoot("online-join");
        phone.Tap("Join");
        // The reply 1 makes the phone reject the typed number.
        Answer("ResponseEnterMatchingRoomWithInfo", 1);
        Shoot("online-wrong-id");

        phone.Tap("OK", "Back", "Create a room");
        Notify("ResponseCreateMatchingRoomWithInfo", new { password = "730592" });
        Shoot("online-room");
        phone.Tap("Back");
        Shoot("online-room-discard");
        // Arrives while the question about discarding the room is still open, so it is the
        // server's notice, not a tap, that moves the phone on.
        Notify("NotifyReadyPasswordMatchingRoomWithInfo", new { });
        Shoot("online-match-starting");
        // The start of a match takes three messages in this order: seed and turn, the opponent's
        // character, then the start command.
        Notify("ResponseMemoryGameStart", new { seed = 1, turn = 1 });
        Notify("NotifyReversiCommand", new { x = LumoReversiClient.CommandId_RequestCharacterId, z = 14, rating = 1182.4 });
        Notify("NotifyReversiCommand", new { x = LumoReversiClient.CommandId_RequestGameStart });
        Shoot("online-match", afterSeconds: 1);
        // Just over five minutes without a move from the opponent. Tapping Wait afterwards keeps
        // the match open for the two notices that follow.
        Shoot("online-opponent-silent", afterSeconds: 301);
        phone.Tap("Wait");
        Notify("NotifyMaintenance", new { });
        Shoot("online-maintenance");
        Notify("disconnect", new { });
        Shoot("online-disconnected");
    }

    // A room that this phone made, entered by an opponent who claims a character.
    private static void HostMatch(Phone phone, ScriptedConnection server, int opponentCharacter)
    {
        void Notify(string eventName, object record) => phone.Do(() => server.ReceiveRecord(eventName, record));
        phone.EnterLobby(server);
        phone.Tap("Create a room");
        Notify("ResponseCreateMatchingRoomWithInfo", new { password = "730592" });
        Notify("NotifyReadyPasswordMatchingRoomWithInfo", new { });
        Notify("ResponseMemoryGameStart", new { seed = 1, turn = 1 });
        // Callers receive a phone that knows its opponent's character but has not been told to
        // start the match.
        Notify("NotifyReversiCommand", new { x = LumoReversiClient.CommandId_RequestCharacterId, z = opponentCharacter, rating = 1182.4 });
    }
}
