/*
 * Checks what the player sees and hears of a running flowchart: lines typed and tapped away,
 * dialogs taking turns, questions, store menus and button reports. `Scripts.Start` boots the game
 * and runs the script's first block, so scripts that must be prepared before anything shows begin
 * with an empty `Idle` block. `Tap` finishes a line that is still being typed or leaves one that
 * is complete. Waiting a second before a tap therefore makes a single tap enough.
 */
using static Sprillholm.Game.Tests.Scripts;

namespace Sprillholm.Game.Tests;

public class SpeechTests
{
    [Theory]
    [InlineData("Narrator:")]
    [InlineData("TarvelSay")]
    public void EachLineTakesOneTapToFinishAndOneToLeave(string say) =>
        Sandbox.Run(() =>
        {
            var ends = 0;
            GameManager.OnDialogueEnd += () => ends++;
            Start($"== A\n{say} \"The first of two lines\"\n{say} \"The second of them\"\ndone");
            Headless.Step(3);
            // Three frames in, the line is only partly typed, so the next tap completes it and
            // doesn't leave it.
            Assert.InRange(Dialog.storyText.VisibleLetters, 1, 10);
            Tap();
            Assert.Equal(
                ("The first of two lines", int.MaxValue),
                (Dialog.storyText.Text, Dialog.storyText.VisibleLetters)
            );
            Tap();
            // The first of these two taps leaves the first line and the second completes the next
            // one, so the dialogue hasn't ended yet.
            Tap();
            Assert.Equal(("The second of them", 0), (Dialog.storyText.Text, ends));
            Tap();
            Assert.Equal(1, ends);
            Headless.Wait(0.4);
            Assert.Empty(SayDialog.ActiveSayDialogs);
        });

    [Fact]
    public void TheTwoKindsOfDialogTakeTurnsAndAClosingOneReopens() =>
        Sandbox.Run(() =>
        {
            // The waits of 0.15 seconds let a dialog begin to close before its next line arrives.
            // The conversation at the end holds two lines, f and g, in one command.
            Start(
                "== A\nNarrator: \"a\"\nTarvelSay \"b\"\nwait 0.15\nTarvelSay \"c\"\nNarrator: \"d\"\nwait 0.15\nNarrator: \"e\"\nTarvelConversation \"Narrator: f\\ng\""
            );
            foreach (var line in "abcdefg")
            {
                Headless.Wait(1);
                // Checking the animator as well as the text catches a dialog that carries the
                // right line but stayed closed.
                Assert.Equal(
                    ($"{line}", TarvelSayDialog.Open),
                    (Dialog.storyText.Text, Dialog.Object.Get<Animator>().State)
                );
                Tap();
            }
        });

    [Fact]
    public void ALineWaitsForAnotherBlocksLineUnlessThatBlockIsStopped() =>
        Sandbox.Run(() =>
        {
            var flowchart = Start(
                "int after\n== A\nTarvelSay \"a\"\nset after += 1\n== B\nTarvelSay \"b\"\n== C\nstop A\nTarvelSay \"c\""
            );
            // Line a is still showing, so b has to queue until it is tapped away.
            flowchart.ExecuteBlock("B");
            foreach (var line in "ab")
            {
                Headless.Wait(1);
                Assert.Equal($"{line}", Dialog.storyText.Text);
                Tap();
            }
            flowchart.ExecuteBlock("A");
            // C stops A while A's line is up, so c appears without a tap.
            flowchart.ExecuteBlock("C");
            Headless.Wait(1);
            Assert.Equal("c", Dialog.storyText.Text);
            Tap();
            // The 1 comes from the first run. The stopped run never got past its line, or this
            // would be 2.
            Assert.Equal("1", flowchart.ValueOf("after"));
        });

    [Fact]
    public void VariantsAreDrawnAndACountedLineRunsOut() =>
        Sandbox.Run(() =>
        {
            var flowchart = Start(
                "== Idle\n== A\nTarvelSay Generic_Yes | Generic_No showAlways=false showCount=12 waitForClick=false"
            );
            List<string> said = [];
            SayDialogSignals.Ended += line => said.Add(line.TextToWrite);
            // 15 runs against a count of 12 leave three without a line. `waitForClick=false` lets
            // each line end without a tap.
            for (var i = 0; i < 15; i++)
            {
                flowchart.ExecuteBlock("A");
                Headless.Wait(0.3);
            }
            Assert.Equal(12, said.Count);
            Assert.Equal(["No\n", "Yes\n"], said.Distinct().Order());
        });

    [Fact]
    public void AQuestionStaysUntilItIsAnsweredAndVisitedAnswersCanHide() =>
        Sandbox.Run(() =>
        {
            var flowchart = Start(
                "== Ask\nNarrator: \"Well?\"\nmenu \"Tea<price>12</price>\" -> Tea hideIfVisited\nmenu \"Water<price>0</price>\" -> Tea\n== Tea"
            );
            // Nobody taps here: a line followed by a menu has to stay up by itself until an answer
            // is chosen.
            Headless.Wait(3);
            var menu = MenuDialog.ActiveMenuDialog!;
            Assert.Equal("Well?", Dialog.storyText.Text);
            // A price above zero is cut from the title and shown on its own label, while a price
            // of 0 leaves the text as written.
            Assert.Equal(
                ["Tea", "Water<price>0</price>"],
                menu.Options.Select(option => ((MenuDialogButton)option).Title.Text)
            );
            Assert.Equal("12", menu.Object.FindNamed("price")!.Get<Label>().Text);
            menu.Options[0].Click();
            Headless.Wait(1);
            Assert.False(TarvelSayDialog.IsAnyActive || TarvelMenuDialog.IsAnyOpen);
            flowchart.ExecuteBlock("Ask");
            Headless.Wait(3);
            // Both answers lead to the visited block Tea, but only the first has `hideIfVisited`,
            // so the second remains.
            Assert.Single(menu.Options);
        });

    [Fact]
    public void AStoreMenuPricesItsOffersAndTryBuyChargesOnce() =>
        Sandbox.Run(() =>
        {
            var flowchart = Start(
                "== Idle\n== Ask\nTarvelStoreMenu itemIds=7:Buy servicesIds=3:Idle genericOptions=Generic_No:Idle\n== Buy\nTryBuy itemIds=7 product\nlog bought\nelse\nlog refused\nend"
            );
            var shop = new TestStore();
            ((TarvelStoreMenu)flowchart.Blocks[1].Commands[0]).Store = ((TryBuy)flowchart.Blocks[2].Commands[0]).Store =
                shop.Store;
            flowchart.ExecuteBlock("Ask");
            var menu = MenuDialog.ActiveMenuDialog!;
            Assert.Equal(
                ["25", "10", ""],
                menu.Options.Select(option => option.Object.FindNamed("price")!.Get<Label>().Text)
            );
            menu.Options[0].Click();
            Assert.Equal((25, 2, 1), shop.Balances);
            // Buy has now run twice, through the click and by this call, and neither was refused.
            // The next run takes the `else` branch.
            flowchart.ExecuteBlock("Buy");
            Assert.DoesNotContain(Headless.LogLines, line => line.EndsWith("refused"));
            flowchart.ExecuteBlock("Buy");
            Assert.EndsWith("refused", Headless.LogLines[^1]);
        });

    [Fact]
    public void AConfiguredButtonReportsWholeSeconds() =>
        Sandbox.Run(() =>
        {
            var block = Load("== Ask").Blocks[0];
            var button = new MenuDialogButton { title = new("Tea") };
            var report = "";
            MenuDialogButton.onButtonPress += (name, _, _, values) =>
                report = $"{name} {values["Cost"].Value} {values["TimeTaken"].Value}";
            button.ConfigMenuButton(new("", null, block, block, "Well?"));
            Headless.MoveClock(TimeSpan.FromSeconds(75));
            button.Click();
            // The name is built from the block's, a title without a price costs 0, and the time
            // runs from `ConfigMenuButton` to the click, 75 seconds.
            Assert.Equal("Menu_Ask 0 75", report);
        });
}
