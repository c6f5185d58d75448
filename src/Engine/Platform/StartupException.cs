namespace Sprillholm.Engine;

/// <summary>The game cannot start; the message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
