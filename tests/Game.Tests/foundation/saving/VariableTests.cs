/*
 * Pins how saved variables are declared, addressed, converted to text, calculated with and
 * searched. Each test hands its body to Sandbox.Run and declares what it needs through
 * TestVariables, whose default collection is "Trial". It then goes through SaveManager by address
 * ("Trial:Count") or by token, and compares both the typed value and the stored text. Because the
 * text is the saved form, a changed expectation here means that existing saves would read
 * differently.
 */
using System.Globalization;
using static Sprillholm.Game.Tests.TestVariables;

namespace Sprillholm.Game.Tests;

public class VariableTests
{
    [Fact]
    public void ValuesHaveOneTextInEveryCountry() =>
        Sandbox.Run(() =>
        {
            SaveManager.Initialize();
            // German writes a decimal comma, so a conversion that followed the current culture
            // would give "1,5" for 1.5f and fail the checks below.
            CultureInfo.CurrentCulture = new("de-DE");
            Check(-12, "-12");
            Check(1.5f, "1.5");
            Check(1e7f, "1E+07");
            Check(1e-5, "1E-05");
            Check(true, "True");
            // A tick is 100 nanoseconds, the seventh decimal of a second. The next case adds a
            // single tick, so a format with fewer decimals would lose it.
            Check(DateTime.MinValue, "0001-01-01 00:00:00.0000000");
            Check(new DateTime(2026, 3, 4, 17, 6, 7).AddTicks(1), "2026-03-04 17:06:07.0000001");
            Check(new Vector2(1, 2.5f), """{"x":1.0,"y":2.5}""");
            // Format rounds instead of writing the shortest text that reads back exactly: 0.1 +
            // 0.2 becomes "0.3", not "0.30000000000000004".
            Assert.Equal(("0.3333333", "0.3"), (ValueText.Format(1 / 3f), ValueText.Format(0.1 + 0.2)));

            static void Check<T>(T value, string text)
            {
                // The expected text doubles as the variable's name. A colon separates collection
                // from name in an address, so those in dates and JSON are replaced first.
                var variable = Declare<T>(text.Replace(':', '.'));
                variable.Value = value;
                // Text and value are compared together, so each case has to survive the way back
                // from text as well as the way out.
                Assert.Equal((text, value), (variable.ToString(), variable.Value));
            }
        });

    [Fact]
    public void TheDeclaredDefaultBeatsTheCallersByEveryAddress() =>
        Sandbox.Run(() =>
        {
            var level = Declare("Level", 3);
            // The caller offers 7 and still gets the declared 3, with def reporting that it is a
            // default. A third address part is ignored, and the token works alone.
            foreach (var address in new[] { "Trial:Level", "Trial:Level:Ignored", level.Token })
                Assert.Equal((3, true), (SaveManager.GetPersistentVariable(address, out var def, 7), def));
            // Addresses are case-sensitive and need both parts. With no match there is no
            // declaration to ask, so the caller's 7 comes back.
            foreach (var address in new[] { "trial:Level", "Trial:", "Level", level.Token.ToUpperInvariant() })
                Assert.Equal(7, SaveManager.GetPersistentVariable(address, 7));

            // Writing the value that is already the default still marks the variable as saved, so
            // "saved" means written, not different.
            SaveManager.SetPersistentVariable("Trial", "Level", 3);
            Assert.True(level.Body()!.saved);
        });

    [Fact]
    public void MismatchedWritesAreConvertedOrDropped() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("Invalid Cast in Count!!!");
            Headless.ExpectError("does not hold a readable");
            var (count, record) = (Declare("Count", 3), Declare<IntRange?>("Range"));
            List<string> dropped = [];
            SaveManager.WriteDropped += dropped.Add;

            // Three unusable writes to Count lead to one entry in the dropped list below: an
            // address is reported once, however many of its writes fail.
            SaveManager.SetPersistentVariable("Trial:Count", "many");
            SaveManager.SetPersistentVariable("Trial:Count", DateTime.MinValue);
            SaveManager.SetPersistentVariable("Trial:Count", new IntRange());
            SaveManager.SetPersistentVariable("Trial:Range", 1);
            SaveManager.SetPersistentVariable("Trial", "Nobody", 1);
            // A dropped write must not mark the save as dirty, or a rejected value would still
            // cause a save.
            Assert.False(SaveController.dirty);
            Assert.Null(record.Value);
            Assert.Equal(["Trial:Count", "Trial:Range", "Trial:Nobody"], dropped);

            // A double does convert to text, so "1.5" is stored. It cannot be read as an int, so
            // Value falls back to the declared 3 while ToString shows what is stored.
            SaveManager.SetPersistentVariable("Trial:Count", 1.5);
            Assert.Equal((3, "1.5"), (count.Value, count.ToString()));
        });

    [Fact]
    public void OperationsFollowTheVariablesType() =>
        Sandbox.Run(() =>
        {
            // The variable's type decides the result: 5 plus "2.5" ends as 7 for an int but as 7.5
            // for a float. Modulus keeps the sign of the left side, so -7 by 4 leaves -3.
            Check(5, VarOperations.Addition, "2.5", "7");
            Check(5f, VarOperations.Addition, "2.5", "7.5");
            Check(-7, VarOperations.Modulus, "4", "-3");
            Check(9d, VarOperations.Floor, "2", "3");
            Check(1d, VarOperations.Division, "0", "Infinity");
            Check(0d, VarOperations.Negation, "", "0");
            Check(true, VarOperations.Negation, "", "False");
            Check("old", VarOperations.Assign, "new", "new");
            Check(4, VarOperations.Reset, "", "4");
            // From here on null means refused. An int has no infinity to hold a division by zero,
            // unlike the double above, and the negation of int.MinValue does not fit in an int.
            Check(1, VarOperations.Division, "0", null);
            Check(int.MinValue, VarOperations.Negation, "", null);
            Check(2, VarOperations.Addition, "lots", null);
            Check("text", VarOperations.Negation, "", null);

            static void Check<T>(T start, VarOperations operation, string operand, string? stored)
            {
                // Type and start value form the name, so each case works on a variable of its own;
                // two cases sharing both would collide.
                var variable = Declare($"{typeof(T).Name} {start}", start).Body()!;
                var applied = SaveManager.ApplyOperation(variable, new() { operation = operation, value = operand });
                // A refused operation has to return false and also leave the variable unsaved.
                Assert.Equal((stored is not null, stored), (applied, variable.saved ? variable.Value : null));
            }
        });

    [Fact]
    public void AnOperationsDocumentIsAppliedWholeOrNotAtAll() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("malformed");
            var count = Declare("Count", 1);
            // With two dollar signs only doubled braces are filled in; single ones are plain JSON.
            var addTwo = $$"""{"idVariable":"{{count.Token}}","value":"2","operation":2}""";
            Assert.False(SaveManager.JSONAssimilation("{}"));
            // The first entry is valid and the second names no variable. Had the first been
            // applied anyway, the count below would be 7 instead of 1 + 2 + 2 = 5.
            Assert.False(SaveManager.JSONAssimilation($$"""{"Variables":[{{addTwo}},{"idVariable":"?"}]}"""));
            Assert.True(SaveManager.JSONAssimilation($$"""{"Variables":[{{addTwo}},{{addTwo}}]}"""));
            Assert.Equal(5, count.Value);
        });

    [Fact]
    public void ASearchLooksInBothNames() =>
        Sandbox.Run(() =>
        {
            Declare<int>("Count", collection: "Zebras");
            Declare<bool>("Fed", collection: "Zebras");
            Declare<int>("BabyZebras", collection: "Zoo");
            // The flag asks for names that start with the text; without it, a match anywhere will
            // do. A colon splits the search, so "zebras:ed" looks for "zebras" in the collection
            // and "ed" in the name, which finds Fed. Case is ignored.
            Assert.Equal(["Zebras:Count", "Zebras:Fed"], SaveManager.GetPersistentVariableMatchWith("zebras:", true));
            Assert.Equal(["Zebras:Fed"], SaveManager.GetPersistentVariableMatchWith("zebras:ed", false));
            // Fed is a bool, so the type filter removes it. BabyZebras merely contains the text,
            // so it appears only in the looser search that follows.
            Assert.Equal(["Zebras:Count"], SaveManager.GetPersistentVariableMatchWith("zebra", true, typeof(int)));
            Assert.Equal(
                ["Zebras:Count", "Zoo:BabyZebras"],
                SaveManager.GetPersistentVariableMatchWith("zebra", false, typeof(int))
            );
        });

    [Fact]
    public void TheCheckFindsUndeclaredNamesInCodeAndTexts() =>
        Sandbox.Run(() =>
        {
            Declare<int>("Known");
            // Holds both kinds of mention, calls in code and braces in texts. "Day" + n is a name
            // built at run time and cannot be checked, while {$1} and {$name} are not addresses,
            // so none of them is reported.
            const string mentions = """
                SaveManager.GetPersistentVariable<int>("Trial", "Known", 0); SaveManager.SetPersistentVariable("Trial", "A", 1);
                SaveManager.GetPersistentVariable("Trial:B", "fallback"); SaveManager.SetPersistentVariable("Trial", "Day" + n, 1);
                Hello {$Trial:Known}, {$Trial:C}, {$1}, {$name} and {$0a1b2c3d-0000-4000-8000-00000000000f}
                """;
            Assert.Equal(
                ["Trial:A", "Trial:B", "Trial:C", "0a1b2c3d-0000-4000-8000-00000000000f"],
                SaveVariableCheck.UndeclaredIn(mentions)
            );
        });

    [Fact]
    public void ReadingTheClockOrASimpleValueAllocatesNothing() =>
        Sandbox.Run(() =>
        {
            var (date, flag) = (Declare<DateTime>("Date"), Declare<bool>("Flag"));
            Declare("Count", 3);
            var item = InventoryTests.Declare(new() { ID = -1 });
            // A stored snapshot makes the clock work from saved text, so the test also covers
            // reading that text without allocating.
            Preferences.SetString(NTimeManager.SnapShotDateTimeKey, "2024-03-01 12:00:00.0000000");
            Action[] reads =
            [
                () => _ = (date.Value, flag.Value),
                () => SaveManager.GetPersistentVariable("Trial:Count", 0),
                () => item.GetAmount(),
                () => _ = (NTimeManager.CurrentTime, NTimeManager.Today),
            ];
            Assert.All(
                reads,
                read =>
                {
                    // The first read may allocate for one-time work such as compilation and
                    // caches. Measuring starts after it, so the second read shows the lasting
                    // cost.
                    read();
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    read();
                    Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                }
            );
        });
}
