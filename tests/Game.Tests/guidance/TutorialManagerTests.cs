/*
 * Covers the order of tutorial steps in TutorialManager and the behaviour that shows one of them.
 * Trigger returns true only if the step starts at once; while another is running, it is queued and
 * its prerequisite is checked when its turn comes. A BasicTutorialBlock follows its step, showing
 * its objects while it runs and finishing it on a click.
 */
using static Quorvath.TutorialKeys;

namespace Sprillholm.Game.Tests;

public class TutorialManagerTests
{
    [Fact]
    public void TriggersQueueBehindTheRunningStepAndMeetTheirPrerequisiteOnlyThen() =>
        Sandbox.Run(() =>
        {
            // Refused because Start, its prerequisite, is not finished yet.
            Assert.False(TutorialManager.Trigger(DecorateHouse));
            Assert.True(TutorialManager.Trigger(Start));
            // Each call has to return false for the next to be made, so a passing test has made
            // all three.
            Assert.False(
                TutorialManager.Trigger(Start)
                    || TutorialManager.Trigger(Maps)
                    || TutorialManager.Trigger(DecorateHouse)
            );
            Assert.False(TutorialManager.Triggered(DecorateHouse));

            Assert.True(TutorialManager.Finish(Start));
            // DecorateHouse could start because Start is now finished; Maps, queued before it, did
            // not.
            Assert.Equal(
                [DecorateHouse],
                TutorialManager.Instance.blocks.Where(block => block.Triggered).Select(block => block.Key)
            );
            TutorialManager.Finish(DecorateHouse);
            Assert.False(TutorialManager.AnyTriggered());
            Assert.Equal(2, TutorialManager.LastFinishedBlock?.Order);
        });

    [Fact]
    public void ABehaviourServesItsStepAgainAfterAResetAndGoesOnceItIsFinished() =>
        Sandbox.Run(() =>
        {
            var (hint, ok) = (new SceneObject("Hint").Hidden(), new Button());
            new BasicTutorialBlock(Start) { okButton = ok, objectsToShow = [hint] }.Spawn();
            // Finish needs a triggered step, ForceFinish does not.
            Assert.False(TutorialManager.Finish(Start));
            Assert.True(TutorialManager.ForceFinish(Start));

            TutorialManager.Reset(Start);
            TutorialManager.Trigger(Start);
            Assert.True(hint.Active);
            ok.Click();
            Assert.True(TutorialManager.Finished(Start) && !hint.Active);

            // Created after its step was finished, the block has nothing left to show and removes
            // itself by the next frame.
            var late = new BasicTutorialBlock(Start).Spawn();
            Headless.Step();
            Assert.False(late.Exists());
        });
}
