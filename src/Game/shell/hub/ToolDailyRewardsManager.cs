namespace Sprillholm;

/// <summary>The framework's slot for daily rewards; the game keeps its own in <c>DailyRewardManager</c>.</summary>
public sealed class ToolDailyRewardsManager : TarvelToolManager
{
    public override void Init() => Log.Info("Init From Daily Reward Manager");
}
