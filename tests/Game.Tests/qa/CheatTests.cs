/*
 * Checks the cheats that testers send as JSON documents, which assign variables, call methods and
 * count their uses under a name. Document builds such a text from a variable, a value and a list
 * of calls, and Call is one entry for that list. The tests redeem documents directly or deliver
 * them as a push message, then compare the variable, the use count and the log.
 */
namespace Sprillholm.Game.Tests;

public class CheatTests
{
    /// <summary>
    /// PARAMETERS is replaced by each test. The identifiers are those of the third
    /// TestCheatsDefinition method, here in lower case although the game writes them in capitals,
    /// so they must be found in either form.
    /// </summary>
    const string Call =
        """{"classGUID":"f95dd097-01b6-49fe-9173-c8303dae263c","methodGUID":"224a15e3-1b11-46d4-a023-470acc06a238","parameters":[PARAMETERS]}""";

    [Fact]
    public void Cheats_are_listed_in_order_and_their_calls_keep_their_wire_form() =>
        Sandbox.Run(() =>
        {
            var methods = CheatMethodInvoker.GetAllCheatMethods();
            // The counts are sorted by class name before comparing; the order of the methods
            // themselves matters only for picking the third one below.
            Assert.Equal(
                [
                    ("ReplaySystemCheats", 5),
                    ("SprillCheats", 11),
                    ("TarvelframeworkCheats", 9),
                    ("TestCheatsDefinition", 3),
                ],
                methods.CountBy(method => method.ClassName).Select(count => (count.Key, count.Value)).Order()
            );
            var third = methods.Where(method => method.ClassName == "TestCheatsDefinition").ElementAt(2);
            Assert.Equal(
                """{"classGUID":"F95DD097-01B6-49FE-9173-C8303DAE263C","methodGUID":"224A15E3-1B11-46D4-A023-470ACC06A238","parameters":[{"type":"System.Single","value":"1.5"},{"type":"System.DateTime","value":"2026-01-05 00:00:00.0000000"}]}""",
                RecordJson.Write(CheatMethodInvoker.GetInvokeInfo(third, 1.5f, new DateTime(2026, 1, 5)))
            );
        });

    /// <summary>
    /// A number may have spaces around it. One that cannot be parsed becomes 0 and logs an error, a
    /// string without a value becomes empty, and the call is made all the same.
    /// </summary>
    [Theory]
    [InlineData(
        """ {"type":"System.Int32","value":" -4 "},{"type":"System.String","value":"hi"} """,
        "int: -4, string: hi"
    )]
    [InlineData(""" {"type":"System.Int32","value":"four"},{"type":"System.String"} """, "int: 0, string: ")]
    public void A_document_changes_variables_makes_its_calls_and_is_counted(string parameters, string logged) =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            Headless.ExpectError("AAA");
            if (parameters.Contains("four"))
                Headless.ExpectError("The value cannot be parsed.");
            var level = TestVariables.Declare("Level", 1);
            CheatsManager.RedeemJSONCheats(Document(level.Token, "9", Call.Replace("PARAMETERS", parameters)), "boost");
            Assert.Equal((9, 1), (level.Value, CheatsManager.GetCheatUses("boost")));
            Assert.Contains(Headless.LogLines, line => line.EndsWith(logged));
        });

    /// <summary>
    /// The malformed documents are one empty, one cut two characters short, and two whose call is
    /// not an object. In the last case %%1%% and %%0%% are reported in the order they appear, while
    /// the two-digit %%12%% is not taken for a parameter.
    /// </summary>
    [Fact]
    public void A_malformed_document_changes_nothing_and_a_failed_call_is_not_counted() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var level = TestVariables.Declare("Level", 1);
            foreach (
                var (json, message) in new[]
                {
                    ("", "is malformed"),
                    (Document(level.Token, "9", "")[..^2], "is malformed"),
                    (Document(level.Token, "9", "7"), "is malformed"),
                    (Document(level.Token, "9", "null"), "is malformed"),
                    (
                        Document(level.Token, "%%1%% %%12%% %%0%%", ""),
                        "Missing parameters: %%1%%,%%0%% in the cheat boost"
                    ),
                }
            )
            {
                CheatsManager.RedeemJSONCheats(json, "boost");
                Assert.Contains(message, Headless.LogLines[^1]);
            }
            // The variable comes first in these documents, so its old value shows that nothing is
            // applied until the whole text has been accepted.
            Assert.Equal(1, level.Value);

            // The call lacks its two parameters and throws. By then the variable is already 9 and
            // stays so, but the use is not counted.
            Assert.ThrowsAny<Exception>(() =>
                CheatsManager.RedeemJSONCheats(Document(level.Token, "9", Call.Replace("PARAMETERS", "")), "boost")
            );
            Assert.Equal((9, 0), (level.Value, CheatsManager.GetCheatUses("boost")));
        });

    [Fact]
    public void A_pushed_document_is_counted_only_under_a_given_name() =>
        Sandbox.Run(() =>
        {
            Online.Start();
            var level = TestVariables.Declare("Level", 1);
            // The first message changes the variable without a counter name. The second has a name
            // but nothing to do, and is the only one counted.
            Online.Local.Push.Deliver(new() { Data = { ["cheats"] = Document(level.Token, "9", "") } });
            Online.Local.Push.Deliver(
                new() { Data = { ["cheats"] = """{"Variables":null,"Methods":null}""", ["cheatCounter"] = "idle" } }
            );
            Online.Settle();
            Assert.Equal((9, """{"idle":1}"""), (level.Value, Preferences.GetString(CheatsManager.UsesKey)));
        });

    [Fact]
    public void Parameters_are_trimmed_cells()
    {
        // Quotes keep a comma inside its cell but are dropped from the joined text, so splitting
        // that text again would give four cells instead of three.
        Assert.Equal(["a", "b, c", "d"], CheatsManager.CleanParameters(" a ,\"b, c\", d", out var clean));
        Assert.Equal("a,b, c,d", clean);
        Assert.Null(CheatsManager.CleanParameters("", out _));
    }

    [Fact]
    public void A_date_is_edited_with_three_digits_of_milliseconds() =>
        Sandbox.Run(() =>
        {
            var editor = new DateEditor(_ => { });
            Assert.True(editor.TryShow("2026-01-05 09:07:03.0450000"));
            // Days and hours lose their leading zeros but milliseconds keep theirs, as 45 ms
            // written .45 would read as 450.
            Assert.Equal("2026-1-5 9:7:3.045", editor.Text);
        });

    /// <summary>
    /// Value and calls go in unescaped, so the caller can pass broken JSON on purpose.
    /// </summary>
    static string Document(string variable, string value, string calls) =>
        $$"""{"Variables":[{"idVariable":"{{variable}}","value":"{{value}}","operation":{{(int)VarOperations.Assign}}}],"Methods":[{{calls}}]}""";
}
