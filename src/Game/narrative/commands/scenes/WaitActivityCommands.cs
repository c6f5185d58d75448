using static Sprillholm.NSceneController.RuntimeData;

namespace Sprillholm;

/// <summary>Shows nothing but one activity for some time.</summary>
[Keyword(null, nameof(activityID), nameof(TimeSpan))]
public sealed class CallWaitActivity : Command
{
    public int activityID = -1;
    public TimeSpan TimeSpan;

    public override void OnEnter()
    {
        if (activityID >= 0)
        {
            OverwrittenWaitActivity.Overwrite(activityID, TimeSpan);
            NSceneManager.ReloadCurrentScene();
        }
        Continue();
    }
}

/// <summary>Calls the wait off, from the next load on.</summary>
public sealed class ResetOverwrittenWaitActivity : Command
{
    public override void OnEnter()
    {
        OverwrittenWaitActivity.ResetData();
        Continue();
    }
}
