namespace Quorvath;

/// <summary>The list of tutorial steps, and the gates that features test.</summary>
public sealed class TutorialManager(IReadOnlyList<TutorialBlock> blocks)
{
    public const string PathInResources = "Others/TutorialManager";

    public readonly IReadOnlyList<TutorialBlock> blocks = blocks;
    readonly Dictionary<TutorialKeys, TutorialBlock> byKey = blocks.ToDictionary(block => block.Key);

    public static TutorialManager Instance => field ??= Load();
    public static IReadOnlyDictionary<TutorialKeys, TutorialBlock> Blocks => Instance.byKey;

    /// <summary>The step that was finished last since the game was launched.</summary>
    public static TutorialBlock? LastFinishedBlock { get; private set; }

    public static bool Finished(TutorialKeys key) => Blocks[key].Finished;

    public static bool Triggered(TutorialKeys key) => Blocks[key].Triggered;

    public static bool CanTrigger(TutorialKeys key) => Blocks[key].CanTrigger;

    public static bool CanFinish(TutorialKeys key) => Blocks[key].CanFinish;

    public static bool AnyTriggered() => Instance.blocks.Any(block => block.Triggered);

    public static bool AnyFinished() => Instance.blocks.Any(block => block.Finished);

    public static bool AreAllStepsFinished() => Instance.blocks.All(block => block.Finished);

    public static bool GetState(TutorialKeys key, TutorialBlockStateType type) =>
        StateOf(key, type) is { } state && state;

    public static void SetState(TutorialKeys key, TutorialBlockStateType type, bool value) =>
        StateOf(key, type)?.Set(value);

    /// <summary>Lets a step be played again.</summary>
    public static void Reset(TutorialKeys key) => (Blocks[key].Triggered, Blocks[key].Finished) = (false, false);

    public static bool Finish(TutorialKeys key) => Blocks[key].Finish();

    public static bool ForceFinish(TutorialKeys key) => Blocks[key].Finish(force: true);

    /// <summary>Starts a step now, or queues it behind the one that is running and answers false.</summary>
    public static bool Trigger(TutorialKeys key, Action? onTrigger = null)
    {
        if (Instance.blocks.FirstOrDefault(block => block.Triggered) is not { } running)
            return Blocks[key].Trigger(onTrigger);
        running.onFinish.Add(() => Blocks[key].Trigger(onTrigger));
        return false;
    }

    /// <summary>Forgets which step was running, so that an interrupted one starts again from its beginning.</summary>
    public void CleanAllNotTriggered()
    {
        foreach (var block in blocks.Where(block => block.Triggered))
            block.Triggered = false;
    }

    static TutorialBlock.State? StateOf(TutorialKeys key, TutorialBlockStateType type) =>
        type switch
        {
            TutorialBlockStateType.Triggered => Blocks[key].triggeredState,
            TutorialBlockStateType.Finished => Blocks[key].finishedState,
            _ => null,
        };

    static TutorialManager Load()
    {
        var manager = Assets.Get<TutorialManager>(PathInResources);
        manager.CleanAllNotTriggered();
        foreach (var block in manager.blocks)
            block.onFinish.Add(() => LastFinishedBlock = block);
        return manager;
    }
}
