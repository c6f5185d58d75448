/*
 * Checks the flowchart language from reading a script to running its blocks: refused scripts,
 * problems reported without refusing, branches, variables, text tokens and calls by name.
 * `Scripts.Load` reads and spawns a flowchart without starting it, so a test can set variables
 * first and then call `ExecuteBlock`. Results are mostly read back as text through `ValueOf`.
 * Timed cases advance the headless clock in steps chosen to fall before or after a wait ends.
 */
namespace Sprillholm.Game.Tests;

public class FlowchartTests
{
    [Theory]
    [InlineData("== A\nshout", "line 2: there is no command \"shout\"")]
    [InlineData("== A\n\ncall B", "line 3: there is no block \"B\"")]
    [InlineData("== A\nNobody: GenericOk", "there is no speaker \"Nobody\"")]
    [InlineData("== A\nMabel: GenericOk loudly", "has no \"loudly\"")]
    [InlineData("== A\nMabel: GenericOk emote=Sulk", "\"Sulk\"")]
    [InlineData("== A\nset cups = 1", "there is no variable \"cups\"")]
    [InlineData("int cups\n== A\nset cups = many", "\"many\" is no Int32")]
    [InlineData("bool on\n== A\nif on\n== B", "in block A has no \"end\"")]
    [InlineData("== A\nelse", "no \"if\" to belong to")]
    [InlineData("== A\n== A", "one name of its own")]
    [InlineData("== A\nlog \"open", "line 2: cannot read")]
    [InlineData("int cups saved=No:Such", "there is no saved \"No:Such\"")]
    public void ABrokenScriptIsRefusedWithItsLine(string script, string complaint) =>
        Sandbox.Run(() =>
            Assert.Contains(complaint, Assert.Throws<ContentException>(() => Scripts.Load(script)).Message)
        );

    /// <summary>
    /// Loading accepts these names, unlike an unknown command or a `call` to an unknown block;
    /// `Problems` reports them afterwards.
    /// </summary>
    [Fact]
    public void NamesThatOnlyMatterWhenRunAreReportedForTheCheck() =>
        Sandbox.Run(() =>
        {
            var flowchart = Scripts.Load(
                """
                == Sound
                invoke CallAnimation "Talk"
                tutorial SimpleActivitiesManager LoadActivities
                exit 1202
                Mabel: GenericOk | No_Such_Key
                == Broken
                invoke Vanish
                tutorial SimpleActivitiesManager Vanish
                exit 1999
                stop Nowhere
                menu GenericOk
                """
            );
            // The line with "No_Such_Key" has no problem of its own. A missing text shows up only
            // by comparing `TextKeys` with the known texts.
            Assert.All(flowchart.Blocks[0].Commands, command => Assert.Empty(command.Problems()));
            Assert.All(flowchart.Blocks[1].Commands, command => Assert.Single(command.Problems()));
            Assert.Contains("No_Such_Key", flowchart.TextKeys);
        });

    /// <summary>
    /// The final 100 shows that the block goes on after `end`, and the rest names the branch. Smug
    /// with 2 cups gives 2 + 100; falling through into a second branch would add more.
    /// </summary>
    [Theory]
    [InlineData("Smug", 0, "101")]
    [InlineData("Smug", 2, "102")]
    [InlineData("Cranky", 2, "110")]
    [InlineData("Relaxed", 0, "120")]
    public void ExactlyOneBranchRuns(string personality, int cups, string expected) =>
        Sandbox.Run(() =>
        {
            // `{cups}` is filled in by C# before the script is read, while `$cups` is looked up by
            // the flowchart when the command runs.
            var flowchart = Scripts.Load(
                $"""
                string personality
                int cups = {cups}  # so far
                int sum
                == Start
                if personality == "Smug"
                  if cups >= 2
                    set sum += $cups
                  else
                    set sum += 1
                  end
                else if personality == Cranky
                  set sum += 10
                else
                  set sum += 20
                end
                set sum += 100
                """
            );
            flowchart.SetStringVariable("personality", personality);
            flowchart.ExecuteBlock("Start");
            Assert.Equal(expected, flowchart.ValueOf("sum"));
        });

    [Fact]
    public void ARunningBlockRefusesAndAStoppedOneNeverGoesOn() =>
        Sandbox.Run(() =>
        {
            // Inner waits one second, and Outer can add to `ends` only after that, so a stopped
            // run that went on would show in the count.
            var flowchart = Scripts.Load("int ends\n== Outer\ncall Inner\nset ends += 1\n== Inner\nwait 1");
            var completions = 0;
            Assert.True(flowchart.ExecuteBlock("Outer", () => completions++));
            Assert.False(flowchart.ExecuteBlock("Outer"));
            Headless.Wait(0.6);
            flowchart.StopAllBlocks();
            flowchart.ExecuteBlock("Outer", () => completions += 10);
            Headless.Wait(0.6);
            // 1.2 seconds have passed. The first run's wait would have ended at 1.0, but it was
            // stopped; the second began at 0.6 and is still waiting.
            Assert.Equal("0", flowchart.ValueOf("ends"));
            Headless.Wait(0.6);
            // The second run ended at 1.6, so continuing its first command now must not run the
            // rest again. Completions stay at 10 because the stopped run's callback never fires.
            flowchart.Blocks[0].Commands[0].Continue();
            Assert.Equal(("1", 10), (flowchart.ValueOf("ends"), completions));
            // The last block ended at 1.6 and it is now 1.8, a gap of about 0.2 seconds.
            Assert.InRange((Device.Now - Block.lastBlockExcecution).TotalSeconds, 0.1, 0.3);
        });

    [Fact]
    public void OnlyGlobalAndSavedVariablesOutliveTheirCopy() =>
        Sandbox.Run(() =>
        {
            var saved = TestVariables.Declare("Chats", 5);
            const string script =
                "int own\nint shared scope=Global\nint chats saved=Trial:Chats\n== A\nset own += 1\nset shared += 1\nset chats += 1";
            Scripts.Load(script).ExecuteBlock("A");
            var second = Scripts.Load(script);
            second.ExecuteBlock("A");
            // Each copy starts `own` afresh, the global goes from 1 to 2 across both, and the
            // saved value rises from 5 to 7.
            Assert.Equal(("1", "2", 7), (second.ValueOf("own"), second.ValueOf("shared"), saved.Value));
            Assert.Equal("Trial:Chats", second.Variables[2].GetSMName());
        });

    /// <summary>
    /// Values are substituted again, so a token inside a variable resolves too, until a limit on
    /// rounds stops one that contains itself. Unresolved tokens turn to square brackets only if
    /// something else in the text was replaced; otherwise the text stays as it was.
    /// </summary>
    [Theory]
    [InlineData("{%Generic_Yes} {%Generic_Yes%}", "Yes Yes")]
    [InlineData("{$nested}!", "Yes!")]
    [InlineData("{$open} {%No_Such} {%Generic_No}", "[$open] [%No_Such] No")]
    [InlineData("{%No_Such}", "{%No_Such}")]
    [InlineData("{$endless}", "aaaaaaaaaaaaaaaa{$endless}")]
    [InlineData("{$Chats_GUID}", "5")]
    public void TokensAreSubstituted(string text, string expected) =>
        Sandbox.Run(() =>
        {
            var flowchart = Scripts.Load(
                "string nested = \"{%Generic_Yes}\"\nstring open = x scope=Public\nstring endless = \"a{$endless}\""
            );
            Assert.Equal(
                expected,
                SubstituteText.SubstituteVariables(
                    text.Replace("GUID", TestVariables.Declare("Chats", 5).Token),
                    flowchart
                )
            );
        });

    [Fact]
    public void OperationsAreCalledByNameAndAMissingOneDoesNotStopTheBlock() =>
        Sandbox.Run(() =>
        {
            var raised = 0;
            // The first entry is null on purpose: index 1 must still reach the second event.
            var summoner = new EventSummoner { events = [null, new()] }.Spawn();
            summoner.events[1]!.Add(() => raised++);
            var flowchart = Scripts
                .Load("== A\ninvoke Vanish\ntutorial Nothing Much\ninvoke RaiseEventWithIndex 1")
                .Spawn(summoner);
            // Both failures are logged and not thrown, which lets the third command raise its
            // event.
            Headless.ExpectError("has no operation Vanish");
            Headless.ExpectError("There's no object in the scene of the type Nothing");
            flowchart.ExecuteBlock("A");
            Assert.Equal(1, raised);
        });
}
