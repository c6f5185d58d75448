namespace Sprillholm;

/// <summary>A countdown to a saved date.</summary>
public sealed class TimerSkip : Component
{
    public string dateSMVariable = "";
    public string adIdentifier = "DefaultRewardedAd";
    public Label timerDisplay = null!;

    public Signal OnTimerComplete { get; } = new();

    public void Tap() => OnTimerComplete.Raise();
}
