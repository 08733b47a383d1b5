namespace LumoReversi.Online.Clients;

/// <summary>The request objects that several clients send. Versions and player counts travel as text.</summary>
internal static class Requests
{
    private const string PlayerName = "Lamplighter";

    public static object Handshake(int protocolVersion) => new { version = $"{protocolVersion}", name = PlayerName };

    public static object RoomEntry(string password) => new { password, gameName = GameConstants.GameName };
}
