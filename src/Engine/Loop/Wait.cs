namespace Sprillholm.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frames,
        Seconds,
        RealSeconds,
        Until,
        EndOfFrame,
        FixedStep,
        Steps,
    }

    Wait(Kinds kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    /// <summary>After this frame's destruction and drawing; asked for again, it takes another frame.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);
    public static Wait FixedStep => new(Kinds.FixedStep);

    internal Kinds Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(Kinds.Frames, count);

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Goes straight on if the condition already holds; otherwise asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
