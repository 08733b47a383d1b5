namespace LumoReversi.Testing;

/// <summary>The simulated phone could not do, or did not show, what a test asked for.</summary>
public sealed class PhoneException(string message) : Exception(message);
