namespace Sprillholm;

/// <summary>A countdown that the player can tap to end early, for gems or an ad. Its button calls <see cref="Tap"/>.</summary>
public sealed class TimerSkip : Countdown
{
    const int TutorialSkipService = 4;

    public string adIdentifier = "DefaultRewardedAd";
    public int timerDurationInMinutes;
    public bool restartTimerOnComplete;
    public bool triggerOnCompleteAutomatically = true;
    public bool allowSkipWithAd = true;

    /// <summary>Whether gems may be paid.</summary>
    public bool allowSkipWithTicket = true;

    /// <summary>Whether a skipped timer raises <see cref="OnTimerSkip"/> instead of <see cref="OnTimerComplete"/>.</summary>
    public bool differentCallbackWithSkip;
    public Label? timerCostDisplay;

    bool wasSkipped;
    bool skipConfirmation;

    public Signal OnTimerComplete { get; } = new();
    public Signal OnTimerSkip { get; } = new();
    public string AdIdentifier => adIdentifier;
    public bool AllowSkipWithAd => allowSkipWithAd;
    public bool AllowSkipWithTicket => allowSkipWithTicket;

    /// <summary>A timer that has already ended completes at once, each time it is set up or enabled.</summary>
    public void Setup(string? smVariableOverride, int minutesOverride)
    {
        wasSkipped = false;
        if (!string.IsNullOrEmpty(smVariableOverride))
            dateSMVariable = smVariableOverride;
        timerDurationInMinutes = minutesOverride;
        if (timerDurationInMinutes > 0)
            BringWithin(TimeSpan.FromMinutes(timerDurationInMinutes));
        CheckTimer();
    }

    public void CheckTimer()
    {
        Timers.Every(this, TickSeconds, UpdateTimer);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        ShowTimeLeft();
        if (HasEnded)
            OnTimeUp();
        else
            timerCostDisplay?.Text = $"{TimeSkipCost()}";
    }

    public void OnTimeUp()
    {
        // Stopped before anybody is told, so that it completes once and a listener may start it again.
        Timers.Stop(this, UpdateTimer);
        timerDisplay.Text = "Ready!";
        if (triggerOnCompleteAutomatically)
            (differentCallbackWithSkip && wasSkipped ? OnTimerSkip : OnTimerComplete).Raise();
        if (restartTimerOnComplete)
            TimerDate = NTimeManager.CurrentTime.AddMinutes(timerDurationInMinutes);
    }

    public void Tap()
    {
        if (!allowSkipWithAd && !allowSkipWithTicket)
            return;
        if (skipConfirmation)
        {
            skipConfirmation = false;
            if (GameManager.Stores.CurrencyExchange.buyService(TutorialSkipService, 1))
                SkipTimer();
        }
        else if (HasEnded)
            OnTimerComplete.Raise();
        else
            ShowSkipConfirmationPopup();
    }

    public void ShowSkipConfirmationPopup() => TimerSkipConfirmation.Present(popup => popup.Setup(this));

    public void SkipTimer()
    {
        wasSkipped = true;
        TimerDate = NTimeManager.CurrentTime.AddMinutes(-10);
        CheckTimer();
    }

    public int TimeSkipCost() => SprillHelp.GetTimeSkipCost(TimerDate);

    /// <summary>The next tap skips without asking.</summary>
    public void SetAsTutorialTimer() => skipConfirmation = true;

    protected override void OnEnabled() => Setup(null, timerDurationInMinutes);

    protected override void OnDisabled() => Timers.Stop(this, UpdateTimer);
}
