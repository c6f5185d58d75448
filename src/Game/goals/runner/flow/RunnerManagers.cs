namespace Sprillholm;

/// <summary>Hands out the runner scene's managers, and leads a run from the choice of rider to the way home.</summary>
public sealed class RunnerManagers : Component
{
    public const float CountdownSeconds = 3;

    public static RunnerManagers instance = null!;

    public required RunnerLivesManager LivesManager { get; init; }
    public required RunnerMovement RunnerMovement { get; init; }
    public required RunnerObtainablesManager ObtainablesManager { get; init; }
    public required RunnerSpawner Spawner { get; init; }
    public required RunnerTimerScoreManager Timer { get; init; }
    public required RunnerParallaxManager Parallax { get; init; }
    public required RunnerHurtStatus HurtStatus { get; init; }
    public required RunnerCameraManager CameraManager { get; init; }
    public required RunnerDifficultyManager DifficultyManager { get; init; }
    public required PopupNavigationController PopUp { get; init; }
    public required RunnerHud Hud { get; init; }

    public bool GameStarted { get; private set; }

    Routine? starting;

    /// <summary>The run is under way: begun, not paused and not over.</summary>
    public bool IsAdvancing => GameStarted && !LivesManager.IsDead && Frame.TimeScale > 0;

    public void ShowRunnerInstructions()
    {
        PopUp.PopPresentedNavigationItem();
        InstructionsPopup
            .Show(Assets.Get<InstructionsData>("Data/Instructions/Runner"))
            .SetOnAccept(OpenVillagerSelectionPopup);
    }

    public void OpenVillagerSelectionPopup()
    {
        if (VillagerSelectionRunnerPopup.AvailableRiders().Count == 0)
        {
            Log.Info("NO HAY VILLAGERS");
            StartRunner();
            return;
        }
        var picker = PopUp.Require<VillagerSelectionRunnerPopup>(nameof(VillagerSelectionRunnerPopup));
        picker.Setup(1);
        picker.OnSelectionChanged += SetPetRider;
        picker.SetonClose(ExitToVillage);
        PopUp.PresentNavigationItem(picker);
    }

    public void SetPetRider(List<SprillCharacterData> selection)
    {
        StartRunner();
        RunnerMovement.LoadVillagerData(selection[0]);
    }

    /// <summary>Closes the popup that held the run up, and counts down to its start or its resumption.</summary>
    public void StartRunner()
    {
        if (starting is not { IsRunning: true })
            starting = Run(CloseThenCountDown());
    }

    public void RestartGame() => Run(Countdown());

    public void StopGame() => GameStarted = false;

    public void ToggleInterface(bool status) => Hud.Counters.Active = status;

    public void PresentPausedPopup()
    {
        // The last heart's popup is already on its way.
        if (IsAdvancing)
            PresentInterruption(paused: true);
    }

    public void OfferRevival()
    {
        StopGame();
        PresentInterruption(paused: false);
    }

    public void Revive()
    {
        DifficultyManager.ReviveDifficulty();
        LivesManager.RevivePlayer();
        StartRunner();
        HurtStatus.ReturnToLive();
    }

    public void PresentGameOver()
    {
        PopUp.PopPresentedNavigationItem();
        ToggleInterface(false);
        // The world stands still anyway, and the figures on the popup should not.
        Frame.TimeScale = 1;
        var popup = PopUp.Require<RunnerGameOverPopup>(nameof(RunnerGameOverPopup));
        popup.Setup($"{Timer.StoreHighScore()}", Timer.HasNewHighScore);
        PopUp.PresentNavigationItem(popup);
    }

    /// <summary>Goes home to the pet screen. It pays nothing.</summary>
    public void ExitToVillage()
    {
        PopUp.PopPresentedNavigationItem();
        StopGame();
        GameManager.SetBigPetLoadStatus(true);
        Frame.TimeScale = 1;
        PopupNavigationController.AllowBackButton = true;
        GameManager.SceneNavigator.PopScene(true);
        GameManager.PlayMainBGM();
    }

    protected override void OnCreated() => instance = this;

    // Held here, the whole run would stay in memory until the next one.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnStarted()
    {
        PopupNavigationController.AllowBackButton = false;
        GameManager.PlayRunnerBGM();
        if (RunnerVariables.FirstTimePlayed.Value)
            OpenVillagerSelectionPopup();
        else
        {
            RunnerVariables.FirstTimePlayed.Value = true;
            ShowRunnerInstructions();
        }
    }

    void PresentInterruption(bool paused)
    {
        ToggleInterface(false);
        var popup = PopUp.Require<RunnerPauseReviveQuitPopup>(nameof(RunnerPauseReviveQuitPopup));
        popup.SetupScreenToShow(paused);
        PopUp.PresentNavigationItem(popup);
    }

    // A popup still opening refuses to close, and the run must not go on behind it: a quick tap on a rider can
    // come while the picker is still on its way in.
    IEnumerable<Wait> CloseThenCountDown()
    {
        yield return Wait.Until(() => PopUp.Top is not { animating: true });
        PopUp.PopPresentedNavigationItem();
        yield return Wait.For(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        Hud.CountdownAnim.Fire(RunnerHud.Countdown);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_CountDown");
        yield return Wait.RealSeconds(CountdownSeconds);
        (Frame.TimeScale, GameStarted) = (1, true);
        ToggleInterface(true);
    }
}

/// <summary>A component of the runner scene, with the other managers at hand.</summary>
public abstract class RunnerComponent : Component
{
    protected static RunnerManagers Runner => RunnerManagers.instance;
}
