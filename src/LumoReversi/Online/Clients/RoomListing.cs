namespace LumoReversi.Online.Clients;

/// <summary>The server's list of rooms, which every protocol client reads in the same shape.</summary>
public abstract record RoomListing
{
    public Room[] roomsArray { get; init; } = [];

    /// <summary>One room of the list.</summary>
    public sealed record Room(int id, string type = "", string password = "", string gameName = "");
}

/// <summary>A room's member, which every protocol client describes in the same shape.</summary>
public abstract record RoomMember(
    string id = "", string name = "", int lastupdate = 0, int roomId = 0, int command = 0, float rating = 0);
