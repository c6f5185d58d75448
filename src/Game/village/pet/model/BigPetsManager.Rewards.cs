/*
 * Counts the points that lead to the pet's next present. AddRewardProgress adds to them, the
 * current row of the balance sheet sets the goal, and OnRewardClaimed moves on to the next row.
 * The state lives in BigPetVariables, so it persists. Initialize runs CheckRewardResetTimer, which
 * starts again from the first row once the reset time has passed.
 */
namespace Sprillholm;

public sealed partial class BigPetsManager
{
    const int TutorialPoints = 1000;

    public event SimpleDelegate? OnProgressMade;

    public int CurrentRewardPoints
    {
        get => BigPetVariables.CurrentRewardPoints.Value;
        set => BigPetVariables.CurrentRewardPoints.Value = value;
    }
    public int CurrentRewardTargetIndex
    {
        get => BigPetVariables.CurrentRewardTargetIndex.Value;
        set => BigPetVariables.CurrentRewardTargetIndex.Value = value;
    }
    public DateTime RewardResetTime
    {
        get => BigPetVariables.RewardResetTime.Value;
        set => BigPetVariables.RewardResetTime.Value = value;
    }

    /// <summary>Past the sheet's end, every present costs what its last row does.</summary>
    public int CurrentRewardTarget
    {
        get
        {
            var targets = GameManager.BalanceManager.BigPetRewardTargets;
            // With five rows, index 7 is held to 4, the last one.
            return targets[Math.Min(CurrentRewardTargetIndex, targets.Data.Count - 1)].TargetProgress;
        }
    }

    /// <summary>
    /// The cast keeps this from being an integer division: 30 points of 40 give 0.75, not 0. Points
    /// are not capped, so it can exceed 1.
    /// </summary>
    public float RewardProgress => (float)CurrentRewardPoints / CurrentRewardTarget;
    public bool IsRewardReady => RewardProgress >= 0.9999f;

    public void CheckRewardResetTimer()
    {
        TimerUtils.BringWithinToday(BigPetVariables.RewardResetTime);
        if (!TimerUtils.TimeHasPassed(RewardResetTime))
            return;
        ResetProgressForTutorial();
        RewardResetTime = NTimeManager.Today.AddHours(24);
    }

    public void AddRewardProgress(int amount)
    {
        // Before the tutorial is finished the caller's amount is ignored: the first row and a
        // fixed 1000 points are used instead.
        if (!TutorialFinished)
            (CurrentRewardTargetIndex, amount) = (0, TutorialPoints);
        CurrentRewardPoints += amount;
        OnProgressMade?.Invoke();
    }

    /// <summary>
    /// Despite its name, the timed reset uses it as well.
    /// </summary>
    public void ResetProgressForTutorial() => (CurrentRewardPoints, CurrentRewardTargetIndex) = (0, 0);

    public void OnRewardClaimed()
    {
        CurrentRewardTargetIndex++;
        // Surplus points are dropped: claiming at 120 of 100 leaves 0, not 20.
        CurrentRewardPoints = 0;
    }

    public void ShowBadgeIfReady()
    {
        if (IsRewardReady)
            VillageSceneManagers.HUD.PetButton.EnableNotificationBadge();
    }
}
