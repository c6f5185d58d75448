namespace Sprillholm;

/// <summary>Drives the tutorial in the village and answers the gates that other features test.</summary>
public sealed partial class SprillTutorialController : Component
{
    static SprillTutorialController? instance;

    bool isRunning;

    public static TutorialDefaults Defaults => Assets.Get<TutorialDefaults>("Data/Tutorial/TutorialDefaults");

    public static bool BaseTutorialFinished => TutorialManager.Finished(TutorialKeys.End);
    public static bool AllTutorialsFinished =>
        TutorialManager.Finished(TutorialKeys.Inventions) && TutorialManager.Finished(TutorialKeys.BigPet);

    /// <summary>While true, the pointer reaches only the dialogue and what the step has opened to it.</summary>
    public static bool IsTutorialRunning
    {
        get => instance.Exists() && instance.isRunning;
        set
        {
            if (instance.Exists())
                instance.shield.Object.Active = instance.isRunning = value;
        }
    }

    public static bool SMTutorialFinished
    {
        set => TutorialSteps.TutorialFinished.Value = value;
    }

    /// <summary>Where the first two villagers stand until the base tutorial is finished.</summary>
    public List<SceneObject> TutorialPosition { get; init; } = [];

    public TarvelFlowchart Flowchart => field ??= FlowchartFiles.Spawn("DialogFlowcharts/Flowchart_Tutorial", this);

    public static void StopTutorialRunning() => IsTutorialRunning = false;

    /// <summary>Starts the first of these steps that can start.</summary>
    public static bool TriggerFirst(params ReadOnlySpan<TutorialKeys> keys)
    {
        foreach (var key in keys)
            if (TutorialManager.Trigger(key))
            {
                Log.Info($"<color=yellow>Tutorial => {key}</color>");
                return true;
            }
        return false;
    }

    public void ContinueTutorial()
    {
        IsTutorialRunning = true;
        TriggerFirst(TutorialSteps.Base);
    }

    public void CheckForAdditionalTutorials()
    {
        // A quick player may have got there first, and found a critter.
        if (!TutorialManager.AnyTriggered())
        {
            IsTutorialRunning = true;
            if (!TriggerFirst(TutorialKeys.BigPet, TutorialKeys.Inventions))
                IsTutorialRunning = false;
        }
        PassTurnAfterLessons();
    }

    /// <summary>
    /// Ends a start-up event that may have started a lesson: the events behind it wait until every lesson has
    /// given the village back, however the lesson went (finished, or gone to wait for the pet house).
    /// </summary>
    public static void PassTurnAfterLessons() => instance!.Run(PassTurnWhenTaught());

    static IEnumerable<Wait> PassTurnWhenTaught()
    {
        yield return Wait.Until(() =>
            !TutorialManager.AnyTriggered()
            && !IsTutorialRunning
            && !Tarvel.PopUp.IsAnyPopupOpen()
            && !TarvelSayDialog.IsAnyActive
            && !TarvelMenuDialog.IsAnyOpen
        );
        GameManager.TryTriggerEventFromQueue();
    }

    protected override void OnCreated()
    {
        instance = this;
        // A step lives and dies with its village, so a flag from an earlier one, or from a restored save, is stale.
        TutorialManager.Instance.CleanAllNotTriggered();
    }

    protected override void OnStarted()
    {
        if (!BaseTutorialFinished)
        {
            PopupNavigationController.AllowBackButton = SMTutorialFinished = false;
            VillageSceneManagers.HUD.TutorialToggleHUD(false, false);
            shield.Object.Active = true;
            GameManager.QueueInitialization(ContinueTutorial);
        }
        else if (AllTutorialsFinished)
            SMTutorialFinished = true;
        else
            GameManager.QueueEvent(CheckForAdditionalTutorials, overrideQueue: true, lockQueue: true);
    }
}
