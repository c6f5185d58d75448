namespace Sprillholm.Engine;

/// <summary>The game cannot start; the message is one line for the player.</summary>
/// <param name="profileInUse">Another game holds the profile, and can be asked to show itself.</param>
public sealed class StartupException(string message, bool profileInUse = false) : Exception(message)
{
    public bool ProfileInUse { get; } = profileInUse;
}
