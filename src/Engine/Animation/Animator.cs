namespace Sprillholm.Engine;

/// <summary>Plays named states, beginning with the first, and moves between them when told to or by its transitions.</summary>
public class Animator : Component
{
    static readonly Roster<Animator> live = new();
    readonly OrderedDictionary<string, AnimationState> states = [];
    readonly List<(string? From, string To, string? Trigger, Func<Animator, bool>? Condition)> transitions = [];
    readonly Dictionary<string, int> numbers = [];
    readonly HashSet<string> triggers = [];
    AnimationState? current;
    int plays;

    // Events at or before this progress have run.
    float eventsUpTo;

    public Animator(params ReadOnlySpan<AnimationState> states)
    {
        foreach (var state in states)
            Add(state);
    }

    public bool RealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Otherwise it forgets its state and parameters when it is deactivated.</summary>
    public bool KeepsStateWhenDisabled { get; set; }

    public string State => current?.Name ?? "";
    public float StateSeconds => current?.Seconds ?? 0;

    /// <summary>How far through the state it is. It goes on growing past 1, whether the state loops or holds.</summary>
    public float Progress { get; private set; }

    public Animator Add(AnimationState state)
    {
        states[state.Name] = state;
        return this;
    }

    /// <summary>Goes to a state when a trigger is fired: from any state, or only from one, in which case the trigger waits for it.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        transitions.Add((from, to, trigger, null));
        // Room for the triggers now: a set fills its first room at its first trigger, which would be a villager waving
        // for the first time at the end of a stroll, in a village at rest.
        triggers.EnsureCapacity(transitions.Count);
        return this;
    }

    /// <summary>Goes to a state whenever a condition holds: from any other state, or only from one.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        transitions.Add((from, to, null, condition));
        return this;
    }

    public bool Has(string state) => states.ContainsKey(state);

    /// <summary>In this state and not yet at its end.</summary>
    public bool IsPlaying(string state) => State == state && (Progress < 1 || current!.Loops);

    public bool Flag(string name) => Number(name) != 0;

    public int Number(string name) => numbers.GetValueOrDefault(name);

    public void Set(string name, bool flag) => Set(name, flag ? 1 : 0);

    public void Set(string name, int number) => numbers[name] = number;

    /// <summary>Takes a transition on this trigger or, if there is none, plays the state of that name.</summary>
    public void Fire(string trigger)
    {
        if (!LeavesOn(trigger) && Has(trigger))
            Play(trigger, restart: true);
        else if (triggers.Add(trigger) && IsLive)
            TakeTransition();
    }

    // A loop rather than a search with a lambda, which would make a closure at each trigger.
    bool LeavesOn(string trigger)
    {
        foreach (var transition in transitions)
            if (transition.Trigger == trigger)
                return true;
        return false;
    }

    /// <summary>Switches at once and strikes the first pose. The current state is left alone unless restarted.</summary>
    public void Play(string state, bool restart = false, float progress = 0)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Error($"The animator on {Object.Path} has no state \"{state}\".");
            return;
        }
        if (next == current && !restart)
            return;
        var (left, play) = (current, ++plays);
        (current, Progress, eventsUpTo) = (next, next.Seconds > 0 ? progress : 1, progress - 1e-6f);
        left?.Exited?.Invoke();
        if (play == plays)
            next.Entered?.Invoke();
        if (play == plays)
            Strike(next);
    }

    internal static void Tick()
    {
        foreach (var animator in live)
            Log.Guard(static one => one.Advance(), animator, animator);
    }

    private protected override void OnLiveChanged()
    {
        live.Set(this, IsLive);
        if (IsLive && current is null && states.Count > 0)
            Log.Guard(() => Play(states.GetAt(0).Key), this);
        else if (!Object.IsLive && !KeepsStateWhenDisabled)
        {
            (current, Progress) = (null, 0);
            plays++;
            numbers.Clear();
            triggers.Clear();
        }
    }

    void Strike(AnimationState state) =>
        state.Pose?.Invoke(state.Loops ? Maths.Wrap(Progress, 1) : Maths.Clamp01(Progress));

    void Advance()
    {
        TakeTransition();
        if (current is not { } state)
            return;
        var (play, before) = (plays, Progress);
        if (state.Seconds > 0)
            Progress += (RealTime ? Frame.RealDelta : Frame.Delta) * Speed / state.Seconds;
        if (state.Loops || before < 1 || Progress < 1)
            Strike(state);
        var from = eventsUpTo;
        eventsUpTo = Progress;
        for (var i = 0; i < state.Events.Count && play == plays; i++)
        {
            var (at, run) = state.Events[i];
            if (state.Loops ? MathF.Floor(Progress - at) > MathF.Floor(from - at) : from < at && at <= Progress)
                run();
        }
        if (play == plays && Progress >= 1 && state.Next is not null)
            Play(state.Next, restart: true);
    }

    void TakeTransition()
    {
        foreach (var (from, to, trigger, condition) in transitions)
        {
            if (
                (from is null || from == State)
                && (trigger is null ? to != State && condition!(this) : triggers.Remove(trigger))
            )
            {
                Play(to, restart: true);
                return;
            }
        }
    }
}
