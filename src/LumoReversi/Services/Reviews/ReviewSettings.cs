namespace LumoReversi.Services.Reviews;

/// <summary>The game's pages in the stores, and the feedback form.</summary>
public sealed record ReviewSettings(string iosURL = "", string androidURL = "", string requestUrl = "");
