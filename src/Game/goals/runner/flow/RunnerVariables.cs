namespace Sprillholm;

/// <summary>What is saved about the runner.</summary>
[SaveVariables]
public static class RunnerVariables
{
    public static readonly PersistentVariable<bool> FirstTimePlayed = new("Minigames", "Runner_FirstTimePlayed", false);

    /// <summary>In whole milliseconds.</summary>
    public static readonly PersistentVariable<double> HighScore = new("Minigames", "Runner_HighScore", 0);
}
