namespace Sprillholm.Engine;

/// <summary>A value changed over time on behalf of a target. It ends when the target is destroyed. See <see cref="Motions"/> for the usual ones.</summary>
public sealed class Motion
{
    static readonly Roster<Motion> running = new();
    readonly ScenePart? target;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? finished;
    float elapsed;
    bool realTime;

    /// <param name="begin">Called once the delay is over, to read the starting value; gives what to do with each eased share.</param>
    internal Motion(ScenePart? target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        running.Set(this, true);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Motions of one kind on one object return to where they began, and so must not pile up.</summary>
    internal string? SpringKind { get; init; }

    public static Motion Value(ScenePart? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>Stops every motion of the target's object. A punch or shake goes back to rest; the others stay where they are unless completed.</summary>
    public static void StopAll(ScenePart target, bool complete = false)
    {
        foreach (var motion in running)
            if (motion.target?.Object == target.Object)
                motion.Stop(complete);
    }

    public static bool IsMoving(ScenePart target)
    {
        foreach (var motion in running)
            if (motion.target?.Object == target.Object)
                return true;
        return false;
    }

    public Motion Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    public Motion After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Motion InRealTime()
    {
        realTime = true;
        return this;
    }

    public Motion Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <param name="complete">Jumps to the end and runs what was to follow.</param>
    public void Stop(bool complete = false)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        running.Set(this, false);
        if (target is { IsDestroyed: true })
            return;
        if (complete || (SpringKind is not null && apply is not null))
            (apply ?? begin())(1);
        if (complete)
            finished?.Invoke();
    }

    internal static void Tick()
    {
        foreach (var motion in running)
        {
            try
            {
                motion.Advance();
            }
            catch (Exception exception)
            {
                running.Set(motion, motion.IsRunning = false);
                Log.Exception(exception, motion.target);
            }
        }
    }

    void Advance()
    {
        elapsed += realTime ? Frame.RealDelta : Frame.Delta;
        if (target is { IsDestroyed: true })
            Stop();
        if (!IsRunning || elapsed < 0)
            return;
        apply ??= Begin();
        var share = seconds > 0 ? elapsed / seconds : float.MaxValue;
        if (share >= 1)
            Stop(complete: true);
        else
            apply(ease(share));
    }

    Action<float> Begin()
    {
        foreach (var other in running)
            if (
                SpringKind is not null
                && other.SpringKind == SpringKind
                && other.apply is not null
                && other.target == target
            )
                other.Stop(complete: true);
        return begin();
    }
}
