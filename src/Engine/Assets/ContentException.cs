namespace Sprillholm.Engine;

/// <summary>A content file is missing or broken; the message names it, the place and what was expected.</summary>
public sealed class ContentException(string message) : Exception(message);
