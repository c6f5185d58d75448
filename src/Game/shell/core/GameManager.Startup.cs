namespace Sprillholm;

public sealed partial class GameManager
{
    readonly Queue<Action> afterLoadCallbacks = [];
    readonly List<Action> afterInitializationEvents = [];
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
    /// <param name="overrideQueue">Goes ahead of the events that are waiting; they keep their turn behind it.</param>
    /// <param name="lockQueue">With an override, also keeps later events, overrides too, behind this one until it has run.</param>
    public static void QueueEvent(Action action, bool overrideQueue = false, bool lockQueue = false)
    {
        var events = instance.afterInitializationEvents;
        if (!overrideQueue)
            events.Add(action);
        else if (instance.lockEventQueue && events.Count > 0)
            events.Insert(1, action);
        else
        {
            events.Insert(0, action);
            instance.lockEventQueue = lockQueue;
        }
    }

    /// <summary>
    /// Drops the start-up events that are waiting and queues this one in their place. A locked event at the head
    /// keeps its turn, and this one comes after it.
    /// </summary>
    public static void ReplaceEventQueue(Action action)
    {
        var events = instance.afterInitializationEvents;
        var kept = instance.lockEventQueue && events.Count > 0 ? 1 : 0;
        foreach (var dropped in events.Skip(kept))
            Log.Info($"<color=orange>Dropped {dropped.Target}</color>");
        events.RemoveRange(kept, events.Count - kept);
        events.Add(action);
    }

    public static void TryTriggerEventFromQueue()
    {
        var events = instance.afterInitializationEvents;
        // An event left behind by a village that has since been unloaded has nobody to run it.
        events.RemoveAll(action => action.Target is ScenePart part && !part.Exists());
        if (events.Count == 0)
            return;
        var action = events[0];
        events.RemoveAt(0);
        instance.lockEventQueue = false;
        Log.Info($"<color=orange>{action.Target}</color>");
        action();
    }

    /// <summary>Lets the next start-up event have its turn once every popup has closed.</summary>
    public static void TryTriggerEventWhenPopupsClose()
    {
        if (!Tarvel.PopUp.IsAnyPopupOpen())
        {
            TryTriggerEventFromQueue();
            return;
        }
        PopupNavigationController.OnAllPopupsClosed += Once;
        static void Once()
        {
            PopupNavigationController.OnAllPopupsClosed -= Once;
            TryTriggerEventFromQueue();
        }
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
