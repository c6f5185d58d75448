/*
 * Shows the state of the expedition on a HUD tile and turns taps into the fitting action. AddTo
 * builds the button and its animations around an existing tile; Setup then picks the face whenever
 * the button is enabled or an expedition is sent or claimed. While one is out, UpdateTimer runs
 * twice a second until the return time passes, then stops itself and hands over to OnTimeUp. The
 * button keeps no expedition state of its own but asks ExpeditionManager each time.
 */
namespace Sprillholm;

/// <summary>The HUD's button for expeditions: it counts down while one is out, and calls for the player when none is.</summary>
public sealed class ExpeditionsButton : AlertButton, ILocalize
{
    const string Shining = "isShining";

    readonly Label timerDisplay = Ui.Text(size: Theme.SmallSize).Named("ExpeditionTimer").Outlined();
    Animator animator = null!;

    /// <summary>Raised whenever the button finds that no expedition is out.</summary>
    public static event Action? OnExpeditionReturned;

    static ExpeditionManager Expeditions => VillageSceneManagers.ExpeditionManager;

    public static void AddTo(SprillButton tile)
    {
        var icon = tile.Object.FindBelow<Picture>()!;
        var rays = Ui.Rays(230).Hidden();
        var button = new ExpeditionsButton { alert = Ui.Alert().Hidden().Object };
        // The last clip reads button.animator only when it plays, by which time this assignment is
        // done. Only that clip obeys the Shining flag; the other two keep the rays off.
        button.animator = new Animator(
            new("SendExpedition", 0, _ => Pose(0, 4, shines: false)),
            new("Timer", 1.6f, t => Pose(5 * Maths.Wave(t), 4, shines: false)) { Loops = true },
            new(
                "ExpeditionReturned",
                0.9f,
                t => Pose(0, 4 + 8 * MathF.Abs(Maths.Wave(t)), button.animator.Flag(Shining))
            )
            {
                Loops = true,
            }
        );
        tile.Clicked.Add(button.OnTap);
        tile.With(button.animator, button)
            .Containing(rays, button.timerDisplay.Pinned(Anchor.Bottom, 0, -6), button.alert);
        // First among its siblings, so the rays are drawn behind the icon.
        rays.Object.SiblingIndex = 0;

        void Pose(float degrees, float height, bool shines)
        {
            icon.Rotated(degrees).At(0, height);
            rays.Object.Active = shines;
        }
    }

    /// <summary>
    /// The direct call at the end fills in the text without waiting half a second, and is the way
    /// to OnTimeUp when nothing is out.
    /// </summary>
    public void Setup()
    {
        EnableAlert(false);
        if (Expeditions.IsOut)
        {
            animator.Fire("Timer");
            animator.Set(Shining, false);
            Timers.Every(this, 0.5f, UpdateTimer);
        }
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (Expeditions.IsOut)
        {
            // Taking 0.1 seconds off the current time adds it to what is left: 9.95 seconds are
            // formatted as 10.05, so the count does not drop a second early.
            timerDisplay.Text = Countdown.Format(
                Expeditions.ExpeditionReturn - NTimeManager.CurrentTime.AddSeconds(-0.1)
            );
            return;
        }
        Timers.Stop(this, UpdateTimer);
        OnTimeUp();
    }

    /// <summary>
    /// Runs on every Setup that finds nothing out, not just at the moment of return, so listeners
    /// to OnExpeditionReturned must bear repeats.
    /// </summary>
    public void OnTimeUp()
    {
        animator.Fire(Expeditions.ExpeditionClaimed ? "SendExpedition" : "ExpeditionReturned");
        animator.Set(Shining, SprillTutorialController.BaseTutorialFinished);
        OnLocalize();
        EnableAlert(true);
        OnExpeditionReturned?.Invoke();
    }

    /// <summary>
    /// Leaves the label alone while an expedition is out, as the countdown owns it then.
    /// </summary>
    public void OnLocalize()
    {
        if (!Expeditions.IsOut)
            timerDisplay.Text = Localization.Get(
                Expeditions.ExpeditionClaimed ? "Send_Expedition_Button" : "Claim_Expedition_Button"
            );
    }

    /// <summary>
    /// During the base tutorial a tap on a running expedition does nothing.
    /// </summary>
    public void OnTap()
    {
        if (!Expeditions.IsOut)
            Tarvel.PopUp.Push<ExpeditionsPopup>(ExpeditionsPopup.Name);
        else if (SprillTutorialController.BaseTutorialFinished)
            SkipExpedition(skipsWithTicket: false, skipsWithAd: true, titleTxt: null);
    }

    /// <summary>
    /// With the return ten minutes in the past, IsOut is false and OnTap opens the popup instead of
    /// offering another skip. The running timer notices on its next tick and changes the face.
    /// </summary>
    public void SkipTimer()
    {
        Expeditions.ExpeditionReturn = NTimeManager.CurrentTime.AddMinutes(-10);
        OnTap();
    }

    public void SkipExpedition(bool skipsWithTicket, bool skipsWithAd, string? titleTxt) =>
        TimerSkipConfirmation.Present(offer =>
            offer.Setup(
                "ExpeditionSkip",
                SprillHelp.GetTimeSkipCost(Expeditions.ExpeditionReturn),
                skipsWithAd,
                SkipTimer,
                titleTxt
            )
        );

    // The tutorial hides the button and resets the expedition behind its back, so it looks again on every showing.
    protected override void OnEnabled()
    {
        ExpeditionsPopup.OnExpeditionSent += Setup;
        ExpeditionsPopup.OnExpeditionClaimed += Setup;
        Localization.Instance.AddOnLocalizeEvent(this);
        Setup();
    }

    /// <summary>
    /// The popup's events are static and would keep calling a disabled button, so each subscription
    /// made in OnEnabled is undone here.
    /// </summary>
    protected override void OnDisabled()
    {
        ExpeditionsPopup.OnExpeditionSent -= Setup;
        ExpeditionsPopup.OnExpeditionClaimed -= Setup;
        Localization.Instance.RemoveOnLocalizeEvent(this);
    }
}
