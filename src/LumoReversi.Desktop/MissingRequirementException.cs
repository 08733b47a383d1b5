namespace LumoReversi.Desktop;

/// <summary>The machine lacks something that the game needs; the message is one line that says what to install.</summary>
public sealed class MissingRequirementException(string message) : Exception(message);
