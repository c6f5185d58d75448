/*
 * Holds one step's progress as two persistent flags and raises a signal at each change made
 * through Trigger or Finish. A step goes from neither flag, to Triggered, to Finished, with
 * Triggered cleared again at the end. TutorialBlockBase listens to the signals to run a step's
 * behaviour, and TutorialManager queues waiting steps on onFinish.
 */
namespace Quorvath;

/// <summary>
/// These names become part of the save keys, so renaming one loses the flags already stored under
/// it.
/// </summary>
public enum TutorialBlockStateType
{
    Triggered,
    Finished,
}

/// <summary>One tutorial step with its two saved flags.</summary>
public sealed class TutorialBlock(TutorialKeys key, int order, TutorialKeys blockFinishedForTrigger)
{
    public readonly Signal onTrigger = new();
    public readonly Signal onFinish = new();
    public readonly State triggeredState = new(TutorialBlockStateType.Triggered, (int)key);
    public readonly State finishedState = new(TutorialBlockStateType.Finished, (int)key);

    public int Id => (int)key;
    public int Order => order;
    public TutorialKeys Key => key;
    public TutorialKeys BlockFinishedForTrigger => blockFinishedForTrigger;
    public bool Triggered
    {
        get => triggeredState;
        set => triggeredState.Set(value);
    }
    public bool Finished
    {
        get => finishedState;
        set => finishedState.Set(value);
    }
    public bool CanFinish => Triggered && !Finished;
    /// <summary>
    /// A step whose prerequisite is None can start at any time; otherwise that other step must be
    /// finished.
    /// </summary>
    public bool CanTrigger =>
        !Triggered
        && !Finished
        && (blockFinishedForTrigger == TutorialKeys.None || TutorialManager.Finished(blockFinishedForTrigger));

    /// <summary>
    /// Returns false and calls nothing if the step may not start. Otherwise the flag is saved
    /// first, so both the callback and the listeners see the step as running.
    /// </summary>
    public bool Trigger(Action? onTriggered = null)
    {
        if (!CanTrigger)
            return false;
        Triggered = true;
        onTriggered?.Invoke();
        onTrigger.Raise();
        return true;
    }

    /// <summary>
    /// Forcing skips the check, so it also completes a step that never started, and raises onFinish
    /// again for one already finished.
    /// </summary>
    public bool Finish(bool force = false)
    {
        if (!CanFinish && !force)
            return false;
        (Triggered, Finished) = (false, true);
        // Both flags are already updated, so a queued step that depends on this one passes
        // CanTrigger when the signal starts it.
        onFinish.Raise();
        return true;
    }

    /// <summary>One saved flag of a step.</summary>
    public sealed class State(TutorialBlockStateType type, int id)
    {
        public PersistentVariable<bool> Variable => field ??= new("Tutorial", SaveKey, false);
        /// <summary>
        /// The Triggered flag of TutorialKeys.Start, for example, is saved as Triggered_2324.
        /// </summary>
        public string SaveKey => $"{type}_{id}";

        public static implicit operator bool(State state) => state.Variable.Value;

        public void Set(bool state) => Variable.Value = state;
    }
}
