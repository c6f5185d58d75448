namespace Sprillholm;

/// <summary>A countdown that cannot be skipped and calls back once when it ends.</summary>
public sealed class TimerDisplay : Countdown
{
    Action? OnComplete;

    public void Setup(string smVariableOverride, Action? onComplete)
    {
        (dateSMVariable, OnComplete) = (smVariableOverride, onComplete);
        Timers.Every(this, TickSeconds, OnTimeTick);
        OnTimeTick();
    }

    public void OnTimeTick()
    {
        ShowTimeLeft();
        if (HasEnded)
            OnTimeUp();
    }

    public void OnTimeUp()
    {
        Timers.Stop(this, OnTimeTick);
        var onComplete = OnComplete;
        OnComplete = null;
        onComplete?.Invoke();
    }
}
