namespace Sprillholm;

/// <summary>A bar that follows the construction of the house that it stands in.</summary>
public sealed class HouseTimerProgress : Component
{
    /// <summary>The bar reads full a little before the house is ready.</summary>
    const float Eagerness = 1.1f;

    public ProgressBar progressFill = null!;

    HouseController house = null!;

    public int MinutesToWait => GameManager.BalanceManager.HouseCosts[house.ID].UnlockTimeMinutes;

    protected override void OnCreated()
    {
        if (Object.FindAbove<HouseController>() is { } found)
        {
            house = found;
            return;
        }
        Log.Error("<color=red>No House Controller found for tracking progress</color>");
        Enabled = false;
    }

    protected override void OnUpdate() =>
        progressFill.Value = Math.Clamp(house.unlockHouseTimer.GetTimerProgress(MinutesToWait) * Eagerness, 0, 1);
}
