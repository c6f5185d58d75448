namespace Quorvath;

/// <summary>The list of tutorial steps, and the gates that features test.</summary>
public sealed class TutorialManager(IReadOnlyList<TutorialBlock> blocks)
{
    public const string PathInResources = "Others/TutorialManager";

    public readonly IReadOnlyList<TutorialBlock> blocks = blocks;
    readonly Dictionary<TutorialKeys, TutorialBlock> byKey = blocks.ToDictionary(block => block.Key);

    public static TutorialManager Instance => field ??= Load();
    public static IReadOnlyDictionary<TutorialKeys, TutorialBlock> Blocks => Instance.byKey;

    /// <summary>The step that was finished last in this run.</summary>
    public static TutorialBlock? LastFinishedBlock { get; set; }

    public static bool Finished(TutorialKeys key) => Blocks[key].Finished;

    public static bool Triggered(TutorialKeys key) => Blocks[key].Triggered;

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

    static TutorialManager Load()
    {
        var manager = Assets.Get<TutorialManager>(PathInResources);
        manager.CleanAllNotTriggered();
        return manager;
    }
}
