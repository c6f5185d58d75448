namespace Sprillholm.Workbench;

public sealed partial class GameDriver
{
    /// <summary>A game on a profile with every prompt answered and every tutorial done, waiting in the village.</summary>
    /// <param name="prepare">Runs inside the game before it is launched, to adjust that profile.</param>
    public static GameDriver Settled(RunSetup? setup = null, Action? prepare = null) => new(setup, prepare);
}
