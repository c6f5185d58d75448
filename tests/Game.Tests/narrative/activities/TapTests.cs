/*
 * Checks what a tap on a character sets off, from the choice of block to the event after the
 * dialogue, and how narrative assets are cached per scene. `Talker` loads activity 1202 through a
 * manager and swaps its flowchart's blocks for a short script, so a test knows exactly what can
 * run. Tests then call `CallFlowChart` directly or click the spawned "Hob(Clone)" in front of a
 * camera.
 */
namespace Sprillholm.Game.Tests;

public class TapTests
{
    const int Hob = 1202;

    static CharacterInteractionController Talker(string script)
    {
        var manager = new SimpleActivitiesManager().Spawn();
        manager.ForceLoadActivity(Hob);
        var talker = manager.FindActivity(Hob)!.Object.Get<CharacterInteractionController>();
        // The character's own blocks go first, so that only blocks from the script can be chosen.
        talker.Flowchart!.Blocks.Clear();
        FlowchartScript.Read(script, "trial.flow", talker.Flowchart);
        return talker;
    }

    /// <summary>
    /// Without the override "Init" runs, even when sold out. With it, an empty name falls back to
    /// the block "Hob", and being sold out outranks the named block.
    /// </summary>
    [Theory]
    [InlineData(false, "Other", true, "Init")]
    [InlineData(true, "Other", false, "Other")]
    [InlineData(true, "", false, "Hob")]
    [InlineData(true, "Other", true, "EmptySellerProducts")]
    public void ATapChoosesItsBlockAndOnlyAGoodbyeSendsTheSellerAway(
        bool overrides,
        string initBlock,
        bool soldOut,
        string expected
    ) =>
        Sandbox.Run(() =>
        {
            var left = TestVariables.Declare("Trial_SellerLeft", false, "NPCs");
            var talker = Talker("== Init\n== Other\n== Hob\n== EmptySellerProducts");
            (talker.overrideInitBlock, talker.initBlockName) = (overrides, initBlock);
            talker.SetEmptySellerProducts(soldOut, left.Name, Hob);
            talker.CallFlowChart();
            // The blocks are empty and finish at once, so the execution count is what tells which
            // one ran. `Single` also fails if two did.
            Assert.Equal(expected, talker.Flowchart!.Blocks.Single(block => block.ExecutionCount > 0).Name);
            Assert.Equal(expected == CharacterInteractionController.SoldOutBlock, left.Value);
            // Only the sold-out block sets the variable and moves the seller's start date twelve
            // hours ahead; otherwise no date is recorded.
            Assert.Equal(
                left.Value ? NTimeManager.CurrentTime.AddHours(12) : DateTime.MinValue,
                NActivitiesAppearDates.GetDate(Hob).StartDate
            );
        });

    [Fact]
    public void ACharacterWhoseFlowchartIsMissingIsReportedAndSaysNothing() =>
        Sandbox.Run(() =>
        {
            var data = (NCharacterActivityData)NActivityDatabase.GetActivityById(Hob)!;
            var kept = data.flowchartId;
            // The id must change before the activity is loaded. It is put back in `finally`, so
            // that a failed assertion can't leave the database record altered.
            data.flowchartId = "Flowchart_Nobody";
            try
            {
                var manager = new SimpleActivitiesManager().Spawn();
                manager.ForceLoadActivity(Hob);
                var talker = manager.FindActivity(Hob)!.Object.Get<CharacterInteractionController>();
                Headless.ExpectError("Character Flowchart NULL");
                talker.CallFlowChart();
                Assert.False(TarvelSayDialog.IsAnyActive);
            }
            finally
            {
                data.flowchartId = kept;
            }
        });

    /// <summary>
    /// Moving the game clock forwards or back must not lengthen or cancel the pause after a block.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    public void AClickJustAfterABlockIsIgnoredAndTheAfterDialogueEventRunsOnce(int clockMovedByMinutes) =>
        Sandbox.Run(() =>
        {
            NTimeManager.OverwriteCurrentTime(TimeSpan.FromMinutes(clockMovedByMinutes));
            new Camera().At(5, 0).Spawn();
            var talker = Talker("== Init\nwait 1\ndone");
            var finished = 0;
            talker.triggerEventAfterDialogue = true;
            talker.OnDialogueFinished.Add(() => finished++);
            Player.Click("Hob(Clone)");
            Headless.WaitUntil(() => finished > 0);
            // This click comes right after the block's end. Had it been accepted, the one-second
            // block would have finished again within the two seconds that follow, and the count
            // would be 2.
            Player.Click("Hob(Clone)");
            Headless.Wait(2);
            Assert.Equal(1, finished);
            Player.Click("Hob(Clone)");
            Headless.Wait(2);
            Assert.Equal(2, finished);
        });

    [Fact]
    public void ASceneChangeGivesFreshFlowchartsAndForgetsTheLastOne() =>
        Sandbox.Run(() =>
        {
            var first = NarrativeAssets.lastFlowChart = NarrativeAssets.GetActiveFlowchart("Flowchart_Hob");
            Assert.Same(first, NarrativeAssets.GetActiveFlowchart("Flowchart_Hob"));
            Assert.Null(NarrativeAssets.GetActiveFlowchart("Flowchart_Nobody"));
            Assert.Equal("SayDialog", NarrativeAssets.GetSayDialogue("Unknown")!.Object.Name);
            Assert.Equal(1001, NarrativeAssets.GetCharacter("Mabel")!.activityId);
            NarrativeAssets.CleanSceneNarrativeAssets();
            Headless.Step();
            // The remembered flowchart went with the old scene, so this call has to pass without
            // an error.
            NarrativeAssets.StopAllBlocksInLastFlowcharts();
            Assert.NotSame(first, NarrativeAssets.GetActiveFlowchart("Flowchart_Hob"));
        });
}
