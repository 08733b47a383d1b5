namespace LumoReversi.Leftovers.Janken;

/// <summary>The room that an online player is in.</summary>
public sealed record JankenOnlinePlayerData(string? RoomPassword = null);
