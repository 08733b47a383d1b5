namespace LumoReversi.Online.Clients;

// The fields of these records are spelled as they are on the wire.
public sealed partial class TestClient
{
    /// <summary>How far the player has come on the way to a match.</summary>
    public enum ClientState
    {
        Default,
        Matching,
        InGame,
    }

    /// <summary>The server to connect to.</summary>
    public sealed record ClientConfig(string env, string url, int port)
    {
        public string ToStringURI() => env switch
        {
            "production" => $"https://{url}:{port}",
            "development" or "staging" => $"http://{url}:{port}",
            _ => "",
        };
    }

    /// <summary>The answer to a room creation.</summary>
    public sealed record RoomInfo(int status_code, string password = "");

    /// <summary>The notice that the server is under maintenance.</summary>
    public sealed record MaintenanceData(bool maintenance_switch, string begin_maintenance_date = "");

    /// <summary>The notice that a member has left the room.</summary>
    public sealed record DisconnectPlayerInfo(string disconnect_player_id = "");

    /// <summary>Both players' simultaneous commands, as the server lists them.</summary>
    public sealed record PlayerCommand(string[]? players, int[]? commands, float[]? ratings)
    {
        public override string ToString() =>
            $"PlayerCommand socketId={players?.FirstOrDefault()} command={commands?.FirstOrDefault()} " +
            $"rating={ratings?.FirstOrDefault()}";
    }

    /// <summary>Both players' simultaneous commands, seen from this phone.</summary>
    public sealed record Result(int OwnCommand, float OwnRating, int OtherCommand, float OtherRating);

    /// <summary>A connected player.</summary>
    public sealed record Player(int socketId, string name = "", string lastUpdateDate = "")
    {
        public override string ToString() => $"socketId={socketId}, name={name}, lastUpdateDate={lastUpdateDate}";
    }
}
