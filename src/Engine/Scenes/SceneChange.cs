namespace Sprillholm.Engine;

/// <summary>A load or an unload under way.</summary>
public sealed class SceneChange
{
    const float Ready = 0.9f;
    readonly Action finish;
    readonly Func<bool>? prepare;

    /// <param name="prepare">Does a little of what comes before the change, in each frame until it says it is done.</param>
    internal SceneChange(Action finish, bool gradual, Func<bool>? prepare = null) =>
        (this.finish, this.prepare, Progress) = (finish, prepare, gradual ? 0 : Ready);

    /// <summary>While true, a load stops at a progress of 0.9 and its scene does not appear.</summary>
    public bool Held { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public Signal Finished { get; } = new();

    internal void Advance()
    {
        if (Progress < Ready)
        {
            if (Guarded(prepare ?? Prepared) is not { } prepared)
                End();
            else
                Progress = MathF.Min(prepared ? Ready : Ready * 0.8f, Progress + Ready / 2);
        }
        else if (!Held)
        {
            Guarded(() =>
            {
                finish();
                return true;
            });
            End();
        }
    }

    static bool Prepared() => true;

    // A scene that its content cannot build cannot be played, so that stops the game as a broken file at the start
    // does; any other fault costs only what it would have built.
    static bool? Guarded(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    void End()
    {
        (Progress, IsDone) = (1, true);
        Finished.Raise();
    }
}
