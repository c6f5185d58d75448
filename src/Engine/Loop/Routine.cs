/*
 * Runs iterators that yield waits, holding nested ones on a stack whose top is the one being
 * stepped. Start runs a routine to its first real wait; ResumeDue then picks those whose wait has
 * ended in the given phase, sorts them and resumes each. Begin records when a wait started and
 * when it ends, which IsDue and Lateness read. Stop only sets a flag, and the next ResumeDue drops
 * the routine.
 */
namespace Sprillholm.Engine;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s. An exception ends only that routine.</summary>
public sealed class Routine
{
    static readonly Roster<Routine> running = new();
    static readonly List<Routine> due = [];
    static long waitsBegun;

    readonly Stack<IEnumerator<Wait>> nested = [];
    readonly Component? owner;
    /// <summary>
    /// Life and epoch are copied from the owner at the start; once either differs from the owner's
    /// present value, the routine counts as ended.
    /// </summary>
    readonly int life;
    readonly int epoch;
    bool stopped;
    Wait wait;
    double dueAt;
    int waitFrame;
    long waitNumber;

    Routine(Component? owner) => (this.owner, life, epoch) = (owner, owner?.Object.Life ?? 0, owner?.RoutineEpoch ?? 0);

    public bool IsRunning =>
        !stopped
        && (
            owner is null
            || (!owner.IsDestroyed && owner.Object.IsLive && owner.Object.Life == life && owner.RoutineEpoch == epoch)
        );

    // Of two timed waits that end in one frame the earlier goes first; frame waits go before both.
    double Lateness =>
        wait.Kind switch
        {
            Wait.Kinds.Seconds => Frame.Time - dueAt,
            Wait.Kinds.RealSeconds => Frame.RealTime - dueAt,
            _ => double.MaxValue,
        };

    /// <summary>Runs steps at once up to their first wait. On an owner that is not live, nothing runs.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(owner);
        // Settled for good here, so an owner that becomes live later does not set the steps going.
        routine.stopped = !routine.IsRunning;
        routine.nested.Push(steps.GetEnumerator());
        running.Set(routine, true);
        routine.Resume();
        return routine;
    }

    public void Stop() => stopped = true;

    internal static void ResumeDue(Hook phase)
    {
        // Collected before any is resumed, so a routine that begins a new wait is not resumed
        // twice in one call.
        foreach (var routine in running)
        {
            if (!routine.IsRunning)
                running.Set(routine, false);
            else if (routine.IsDue(phase))
                due.Add(routine);
        }
        // At time 10.6, a wait due at 10.5 is about 0.1 late and goes before one due at 10.55.
        // Equal lateness falls back to the order in which the waits began.
        due.Sort(
            static (a, b) =>
                a.Lateness != b.Lateness ? b.Lateness.CompareTo(a.Lateness) : a.waitNumber.CompareTo(b.waitNumber)
        );
        foreach (var routine in due)
            routine.Resume();
        due.Clear();
    }

    bool IsDue(Hook phase) =>
        wait.Kind switch
        {
            Wait.Kinds.FixedStep => phase == Hook.FixedStep,
            Wait.Kinds.EndOfFrame => phase == Hook.LateUpdate,
            _ when phase != Hook.Update || waitFrame == Frame.Number => false,
            Wait.Kinds.Frames => Frame.Number - waitFrame >= wait.Amount,
            _ => Lateness >= 0,
        };

    void Resume()
    {
        try
        {
            // A condition that does not hold leaves the wait in place, to be asked again in the
            // next frame's Update.
            while (IsRunning && (wait.Subject is not Func<bool> condition || condition()))
            {
                // Cleared so that a finished iterator's last condition is not asked again before
                // its parent goes on.
                wait = default;
                if (!nested.Peek().MoveNext())
                {
                    nested.Pop();
                    stopped |= nested.Count == 0;
                }
                else if (Begin(nested.Peek().Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception, owner);
        }
    }

    /// <returns>Whether the wait is sure to take time.</returns>
    bool Begin(Wait next)
    {
        (wait, waitFrame, waitNumber) = (next, Frame.Number, ++waitsBegun);
        dueAt = (next.Kind == Wait.Kinds.Seconds ? Frame.Time : Frame.RealTime) + next.Amount;
        if (next.Subject is IEnumerable<Wait> steps)
            nested.Push(steps.GetEnumerator());
        // Conditions and nested steps carry a subject, and Resume tries them at once.
        return next.Subject is null;
    }
}
