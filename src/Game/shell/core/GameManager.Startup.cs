namespace Sprillholm;

public sealed partial class GameManager
{
    readonly Queue<Action> afterLoadCallbacks = [];
    readonly Queue<Action> afterInitializationEvents = [];
    bool lockEventQueue;

    public static bool IsEventQueueEmpty => instance.afterInitializationEvents.Count == 0;

    /// <summary>True from the start of a scene until its first start-up event has run.</summary>
    public static bool IsInitializing { get; private set; }

    public static void InitializeScene(IEnumerable<Wait> sceneInitialization) =>
        instance.Run(SceneRoutine(sceneInitialization));

    /// <summary>Runs an action once the scene has finished loading.</summary>
    public static void QueueInitialization(Action action) => instance.afterLoadCallbacks.Enqueue(action);

    public static void TriggerInitializationQueue()
    {
        while (instance.afterLoadCallbacks.TryDequeue(out var action))
            action();
    }

    /// <summary>Queues a start-up event. When its flow ends it must call <see cref="TryTriggerEventFromQueue"/>.</summary>
    /// <param name="overrideQueue">Drops the events that are waiting.</param>
    /// <param name="lockQueue">With an override, also refuses new events until this one has run.</param>
    public static void QueueEvent(Action action, bool overrideQueue = false, bool lockQueue = false)
    {
        if (instance.lockEventQueue)
            return;
        if (overrideQueue)
        {
            instance.afterInitializationEvents.Clear();
            instance.lockEventQueue = lockQueue;
        }
        instance.afterInitializationEvents.Enqueue(action);
    }

    public static void TryTriggerEventFromQueue()
    {
        if (!instance.afterInitializationEvents.TryDequeue(out var action))
            return;
        Log.Info($"<color=orange>{action.Target}</color>");
        action();
        instance.lockEventQueue = false;
    }

    static IEnumerable<Wait> SceneRoutine(IEnumerable<Wait> sceneInitialization)
    {
        IsInitializing = true;
        TransitionManager.ForceClose();
        LogStep("Initialize Scene");
        yield return Wait.For(Stores.LoadStores());

        if (SprillTutorialController.BaseTutorialFinished && !StartupPreferences.TutorialFinished)
            StartupPreferences.TutorialFinished = true;
        yield return Wait.For(sceneInitialization);
        LogStep("OnLoadComplete", "Lime");
        yield return Wait.EndOfFrame;

        UpdateQuestsStatus(forceNewQuests: false);
        LogStep("UpdateQuestsStatusd");
        yield return Wait.EndOfFrame;

        LogStep("TransitionManager Opend");
        yield return Wait.EndOfFrame;

        TriggerInitializationQueue();
        LogStep("TriggerAfterLoadActions");
        yield return Wait.Seconds(0.25f);

        TryTriggerEventFromQueue();
        IsInitializing = false;
        LogStep("TryTriggerEventFromQueue");
        LogStep("Finished Initializing", "Lime");
    }

    static void LogStep(string step, string colour = "orange") =>
        Log.Info($"<color={colour}>[ GameManager ] {step}</color>");
}
