/*
 * Runs one invention from a finishing time kept in the save. CheckTimer brings the display in line
 * with the save and starts UpdateTimer, which ticks until the time has passed and then calls
 * OnTimeUp. A tap goes through OnPointerClick to Use, which opens the screen, pays the reward or
 * offers a skip. CheckTimer runs at the start and again when popups close or a station job is
 * collected, so code that changes the saved values elsewhere needs one of these to refresh the
 * display.
 */
namespace Sprillholm;

/// <summary>An invention in a house: it counts down its job, and a tap opens its screen, collects its reward or offers a skip.</summary>
public class InventionController(InventionData data) : Component, IClickHandler
{
    public const string WorkingFlag = "isWorking";
    public const string ReadyFlag = "isReady";
    const int GrabbableLayer = 3;
    const int TappableLayer = 7;
    const float TickSeconds = 0.5f;
    const int NearlyReadySeconds = 11;

    public enum InventionType
    {
        Popup,
        TimedReward,
    }

    /// <summary>
    /// The parts from here to timerAnimator, colours aside, must be assigned before OnStarted,
    /// whose CheckTimer uses them without a null check.
    /// </summary>
    public SceneObject timerCanvas = null!;
    public Label timerText = null!;
    public Animator inventionAnimator = null!;
    public Particles particleSystem = null!;
    public Colour timerDefaultColor = Theme.Ink;
    public Colour timerReadyColor = Theme.Moss;
    public Animator timerAnimator = null!;
    public SimpleDelegate? OnInventionSelected;
    public SimpleDelegate? OnTimerComplete;
    /// <summary>
    /// Blocks taps only; the countdown goes on.
    /// </summary>
    public bool TutorialLock;

    public DateTime TimerDate
    {
        // With nothing saved the date is long past, so an invention that was never started counts
        // as available.
        get => SaveManager.GetPersistentVariable(data.dateSMVariable, DateTime.MinValue);
        set => SaveManager.SetPersistentVariable(data.dateSMVariable, value);
    }

    /// <summary>
    /// Only read here. A job that is over but unclaimed still shows its timer, with the ready text.
    /// </summary>
    public bool IsClaimed => SaveManager.GetPersistentVariable(data.claimedSMVariable, false);
    public bool IsAvailable => TimerUtils.TimeHasPassed(TimerDate);
    SprillDecorationItemController Furniture => Object.Get<SprillDecorationItemController>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Tarvel.PopUp.IsAnyPopupOpen() || TutorialLock)
            return;
        // Its picture hangs from the middle of its foot, so that is what bounces.
        var body = Furniture.Sorting;
        // A second tap during the bounce would otherwise punch from a half-changed scale and leave
        // the body the wrong size.
        Motion.StopAll(body);
        body.Scaled(1).PunchScale(0.1f, 0.33f, rebound: 0.33f);
        Use();
        OnInventionSelected?.Invoke();
    }

    /// <summary>
    /// Moves the object off the tappable layer while decorating.
    /// </summary>
    public void DisableInputListener() => Object.Layer = GrabbableLayer;

    public void EnableInputListener() => Object.Layer = TappableLayer;

    public void CheckTimer()
    {
        GameManager.Requests.CheckRequestsProgress();
        // Both are needed: time over without a claim falls through to UpdateTimer, which shows the
        // ready state at once. OnTimerComplete is therefore raised again at each check until the
        // claim, and listeners must bear repeats.
        var done = IsAvailable && IsClaimed;
        timerCanvas.Active = !done;
        inventionAnimator.Set(WorkingFlag, !done);
        timerAnimator.Set(ReadyFlag, done);
        if (done)
        {
            particleSystem.Stop();
            return;
        }
        particleSystem.Play();
        // Started first, so that a job which is already over stops it again and is announced only once.
        Timers.Every(this, TickSeconds, UpdateTimer);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        // The added tenth counts towards the colour too: with 10.8 seconds to go, left is 10.9,
        // which is under 11 and takes the ready colour.
        var left = TimerUtils.TimeUntil(TimerDate) + TimeSpan.FromSeconds(0.1);
        if (left >= TimeSpan.Zero)
        {
            timerText.Text = $" {StationTime.Format(left)}";
            timerText.Colour = left.TotalSeconds < NearlyReadySeconds ? timerReadyColor : timerDefaultColor;
        }
        if (!IsAvailable)
            return;
        Timers.Stop(this, UpdateTimer);
        OnTimeUp();
    }

    public void OnTimeUp()
    {
        (timerText.Text, timerText.Colour) = (Localization.Get("Generic_Ready"), timerReadyColor);
        timerAnimator.Set(ReadyFlag, true);
        OnTimerComplete?.Invoke();
    }

    public void ShowPopup()
    {
        // Before the inventions tutorial is finished, a tap on a running job does nothing more
        // than bounce. Timed rewards have no such condition.
        if (IsAvailable)
            Tarvel.PopUp.Push<ModalWithClosePopup>(data.popupName);
        else if (TutorialManager.Finished(TutorialKeys.Inventions))
            OfferSkip();
    }

    public void CheckTimedReward()
    {
        if (!IsAvailable)
        {
            OfferSkip();
            return;
        }
        var from = Furniture.Sorting.Object.Position + data.speckSource;
        GameManager.CurrencyManager.AddTo(data.currencyToGive, data.currencyAmount, from.X, from.Y);
        // Counted from the tap and not from when the last job ended, so waiting earns nothing
        // extra: 30 minutes collected at 10:00 are ready at 10:30.
        TimerDate = NTimeManager.CurrentTime.AddMinutes(data.minutesToAdd);
        // No screen opens and closes here to refresh the countdown, which would otherwise stay as it was before the payment.
        CheckTimer();
    }

    /// <summary>
    /// Ends the job now and then takes the same path as a tap, so the player needn't tap again for
    /// the screen or the reward.
    /// </summary>
    public void SkipConfirmed()
    {
        TimerDate = NTimeManager.CurrentTime;
        Use();
    }

    void IClickHandler.OnClicked(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnCreated()
    {
        // The popup may have opened before this object existed, in which case its opening event
        // was missed and the layer has to be chosen here.
        if (Scenes.Find<DecorationCustomizationPopup>() is null)
            EnableInputListener();
        else
            DisableInputListener();
    }

    protected override void OnStarted() => CheckTimer();

    protected override void OnEnabled()
    {
        DecorationCustomizationPopup.OnDecorationOpen += DisableInputListener;
        DecorationCustomizationPopup.OnDecorationClosed += EnableInputListener;
        PopupNavigationController.OnAllPopupsClosed += CheckTimer;
        // The station's screen hands the job over while it is open, and the countdown shows above the screen's dimmer.
        StationJobs.Collected += CheckTimer;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line. A subscription left behind would keep calling a
        // disabled invention, and enabling it again would add a second one.
        DecorationCustomizationPopup.OnDecorationOpen -= DisableInputListener;
        DecorationCustomizationPopup.OnDecorationClosed -= EnableInputListener;
        PopupNavigationController.OnAllPopupsClosed -= CheckTimer;
        StationJobs.Collected -= CheckTimer;
    }

    void Use()
    {
        if (data.inventionType == InventionType.Popup)
            ShowPopup();
        else
            CheckTimedReward();
    }

    /// <summary>
    /// The cost is worked out from the time left when the offer opens. Nothing changes here until
    /// SkipConfirmed is called.
    /// </summary>
    void OfferSkip() =>
        TimerSkipConfirmation.Present(offer =>
            offer.Setup(
                $"Invention_{Furniture.ItemData.id}_Skip",
                SprillHelp.GetTimeSkipCost(TimerDate),
                true,
                SkipConfirmed
            )
        );
}
