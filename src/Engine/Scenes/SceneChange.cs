namespace Sprillholm.Engine;

/// <summary>A load or an unload under way.</summary>
public sealed class SceneChange
{
    const float Ready = 0.9f;
    readonly Action finish;

    internal SceneChange(Action finish, bool gradual) => (this.finish, Progress) = (finish, gradual ? 0 : Ready);

    /// <summary>While true, a load stops at a progress of 0.9 and its scene does not appear.</summary>
    public bool Held { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public Signal Finished { get; } = new();

    internal void Advance()
    {
        if (Progress < Ready)
            Progress = MathF.Min(Ready, Progress + Ready / 2);
        else if (!Held)
        {
            // A scene that its content cannot build cannot be played, so that stops the game as a broken file at the
            // start does; any other fault costs only what it would have built.
            try
            {
                finish();
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                Log.Exception(exception);
            }
            (Progress, IsDone) = (1, true);
            Finished.Raise();
        }
    }
}
