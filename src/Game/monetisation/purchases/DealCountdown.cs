namespace Sprillholm;

/// <summary>Counts a label down to the end of a deal while its object is live, and then hides the object.</summary>
public sealed class DealCountdown(Label label, Func<DateTime> end) : Component
{
    const float TickSeconds = 0.5f;

    protected override void OnEnabled()
    {
        Timers.Every(this, TickSeconds, OnTimeTick);
        OnTimeTick();
    }

    protected override void OnDisabled() => Timers.Stop(this);

    void OnTimeTick()
    {
        label.Text = TimerUtils.GetRaminingTimeForSpan(TimerUtils.TimeUntil(end()) + TimeSpan.FromSeconds(0.1));
        if (TimerUtils.TimeHasPassed(end()))
            Object.Active = false;
    }
}
