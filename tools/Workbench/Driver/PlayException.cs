namespace Sprillholm.Workbench;

/// <summary>A headless run went wrong: an error was logged, or a step could not be done.</summary>
public sealed class PlayException(string message) : Exception(message);
