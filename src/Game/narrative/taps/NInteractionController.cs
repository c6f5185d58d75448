namespace Sprillholm;

/// <summary>Runs the activity's "Init" block when it is tapped.</summary>
public class NInteractionController : NInteractionControllerBase
{
    public const string InitBlock = "Init";

    const double QuietSeconds = 0.4;

    public override void OnPointerClick(PointerEvent pointer)
    {
        var id = ActivityController.Id;
        CloudBackendManager.SendEvents(
            "ActivityInteraction",
            [new("Name", Object.Name), new("ActivityID", id), new("Scene", id / 1000)]
        );
        if (Flowchart is null || !Counts(pointer))
            return;
        CheckForPriorityRemove();
        CallFlowChartWithInitBlock();
    }

    public void CallFlowChartWithInitBlock() => CallFlowChartWithStartingBlockName(InitBlock);

    public void CallFlowChartWithStartingBlockName(string blockName)
    {
        if (RequireFlowchart() is not { } flowchart)
            return;
        CleanFlowchartBlocksAndSayDialogues();
        flowchart.ExecuteBlock(blockName.Replace("(Clone)", ""));
    }

    public void CleanFlowchartBlocksAndSayDialogues()
    {
        NarrativeAssets.StopAllBlocksInLastFlowcharts();
        NarrativeAssets.ResetAllActiveSayDialogs();
        NarrativeAssets.AssignLastFlowchart(Flowchart);
    }

    /// <summary>A tap hard on the heels of a block's start or end is taken for a stray second one.</summary>
    /// <remarks>Blocks stamp the device's clock, so this reads that one too rather than the game clock, which testers move.</remarks>
    protected bool Counts(PointerEvent pointer) =>
        pointer.ClickTarget == Object && (Device.Now - Block.lastBlockExcecution).TotalSeconds is > QuietSeconds or < 0;

    protected TarvelFlowchart? RequireFlowchart()
    {
        if (Flowchart is null)
            Log.Error($"{Object.Name} Activity -> Character Flowchart NULL");
        return Flowchart;
    }
}
