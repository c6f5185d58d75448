/*
 * Checks how texts are read from tables, chosen by language and filled in. Open builds a
 * Localization from a small table; TextTables reads the rows, Localization picks the language and
 * falls back to English, and TextSubstitution fills the forms in braces. The chosen language is
 * kept in the preferences, so a second call of Open behaves like a restart of the game.
 */
using Lexicor;
using Quorvath.TarvelFramework;

namespace Sprillholm.Game.Tests;

public class LocalizationTests
{
    /// <summary>
    /// Hello appears twice on purpose: the first row wins. ActorID is no language and so becomes a
    /// parameter.
    /// </summary>
    const string Table = """
        key,en,es,ActorID
        Hello,Hello {$1},Hola {$1},Mayor
        Nested,{%Hello}!,¡{%Hello}!,
        OnlyEnglish,Tea,,
        Nothing,,,
        Hello,Second,Segundo,
        """;

    static Localization Open()
    {
        // French is defined but not among the supported indexes, so it can't be selected. The
        // first code in a list such as "es,es-MX" is the one that gets stored.
        var settings = new LocalizationSettings
        {
            languages = [Language("en", "en"), Language("es,es-MX", "es"), Language("fr", "fr")],
            supportedLanguages = [0, 1],
        };
        var tables = new TextTables(settings.languages);
        tables.Add("test.csv", Table);
        return new(settings, tables);

        static IndexObject.LanguageDefinition Language(string codes, string column) =>
            new() { languageCode = codes, languageHeader = column };
    }

    /// <summary>
    /// Nested shows the whole path: its Spanish text pulls in Hello, whose {$1} then becomes Pip.
    /// An empty Spanish cell falls back to English, and a row without texts gives its key in
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("Nested", false, "¡Hola Pip!")]
    [InlineData("Hello", true, "Hello Pip")]
    [InlineData("OnlyEnglish", false, "Tea")]
    [InlineData("Nothing", false, "[Nothing]")]
    [InlineData("Unknown", false, "[Unknown]")]
    public void ATextComesFromTheChosenLanguageThenTheFallbackThenItsKey(
        string key,
        bool fallbackOnly,
        string expected
    ) =>
        Sandbox.Run(() =>
        {
            var localization = Open();
            localization.SelectLanguage("es");
            if (key == "Unknown")
                Headless.ExpectError("There is no text \"Unknown\"");
            Assert.Equal(expected, localization.Text(key, fallbackOnly, "Pip"));
            // Only a key that is in no table is logged; a row that is merely empty is not.
            Assert.Equal(key == "Unknown", Headless.LogLines.Contains("There is no text \"Unknown\"."));
        });

    /// <summary>
    /// Arguments count from 1, so {$0} has no value, nor has a number too large to read. What can't
    /// be filled turns to brackets once something else in the text was filled; if nothing was, the
    /// text stays as it is. {0} is not a form here and is left alone.
    /// </summary>
    [Theory]
    [InlineData("{$1} and {$1}", "Pip", "Pip and Pip")]
    [InlineData(
        "{$1} {$2} {$0} {$99999999999} {$who} {%Gone} {$No:Such}",
        "Pip",
        "Pip [$2] [$0] [$99999999999] [$who] [%Gone] [$No:Such]"
    )]
    [InlineData("{$who} {$2}", "Pip", "{$who} {$2}")]
    [InlineData("{$town}: {0}", "", "Dewdrop: {0}")]
    // A value is filled in as it was typed: neither markup nor a form to fill in turn.
    [InlineData("Hi {$1}", "{$1}", "Hi <brace>$1}")]
    [InlineData("Hi {$1}", "<size=250>{%Nested}", "Hi <lt>size=250><brace>%Nested}")]
    public void FormsAreFilledOrBracketedAndAlwaysComeToAnEnd(string text, string argument, string expected) =>
        Sandbox.Run(() =>
        {
            SaveManager.SetGlobalVar("town", "Dewdrop");
            Assert.Equal(expected, TextSubstitution.Apply(text, key => key == "Nested" ? "nested" : null, [argument]));
        });

    [Fact]
    public void ASavedVariableIsFilledInByPathOrId() =>
        Sandbox.Run(() =>
        {
            var variable = SaveManager.SaveScritableFile.Variables.First(candidate =>
                candidate.DataType == typeof(int)
            );
            variable.SetValue(7);
            // Both forms lead to the same variable, so the 7 must appear twice.
            var text = "{$" + variable.FullPath + "} {$" + variable.StringIdVariable + "}";
            Assert.Equal("7 7", TextSubstitution.Apply(text, _ => null, []));
        });

    /// <summary>
    /// {$who} is not valid for string.Format, so the text comes back whole, with even its {0}
    /// unfilled.
    /// </summary>
    [Fact]
    public void ATextWhoseBracesAreNoFormatIsLeftAlone() =>
        Assert.Equal("{$who} has {0}", Localization.Format("{$who} has {0}", [3]));

    [Fact]
    public void TheDeviceDecidesUntilThePlayerChoosesAndOnlyRealChangesAreAnnounced() =>
        Sandbox.Run(
            new() { Locale = "es-AR" },
            () =>
            {
                var localization = Open();
                var changes = 0;
                localization.Localize += () => changes++;
                // es-AR is not in the list but matches es, index 1. A language taken from the
                // device is not stored, so it can still follow the device later.
                Assert.Equal(1, localization.SelectedLanguage);
                Assert.False(Preferences.Has(Localization.preferenceKey));

                // es is already selected, fr is not supported and xx is unknown, so only en counts
                // as a change. It is stored and beats the Spanish device at the next Open.
                foreach (var code in new[] { "es", "fr", "xx", "en" })
                    localization.SelectLanguage(code);
                Assert.Equal((1, 0), (changes, Open().SelectedLanguage));

                localization.SelectLanguage("es-MX");
                Assert.Equal("es", Preferences.GetString(Localization.preferenceKey));
            }
        );

    /// <summary>
    /// The old preference held a name; it is turned into the selection once and then deleted.
    /// </summary>
    [Fact]
    public void AnOldLanguageNameBecomesACode() =>
        Sandbox.Run(() =>
        {
            Preferences.SetString("currentLanguage", "Spanish");
            Assert.Equal(1, Open().SelectedLanguage);
            Assert.False(Preferences.Has("currentLanguage"));
        });

    [Fact]
    public void ARowCutShortIsNamedByItsLine() =>
        Assert.Equal(
            "a.csv, line 4: expected a text in each language.",
            Assert
                .Throws<ContentException>(() =>
                    new TextTables([new() { languageHeader = "en" }, new() { languageHeader = "es" }]).Add(
                        "a.csv",
                        "key,en,es\nA,\"One\nTwo\",Uno\nB,Bee"
                    )
                )
                .Message
        );

    [Fact]
    public void ExtraColumnsOfAnyTableBecomeParameters()
    {
        // Rows are numbered on across tables, so A is 0 and B is 1, and columns are found by
        // header, as their order differs. A backslash and n in a cell become a line break. Both a
        // column that the table lacks and an empty cell give null.
        var tables = new TextTables([new() { languageHeader = "en" }]);
        tables.Add("a.csv", "key,en,POSE\nA,One\\nTwo,Wave");
        tables.Add("b.csv", "key,ActorID,en,POSE\nB,Mayor,Bee,");

        Assert.Equal(["One\nTwo", "Bee"], tables.Texts[0].Values);
        Assert.Equal("Wave", tables.Parameters.GetParameter(0, "POSE"));
        Assert.Equal("Mayor", tables.Parameters.GetParameter(1, "ActorID"));
        Assert.Null(tables.Parameters.GetParameter(0, "ActorID"));
        Assert.Null(tables.Parameters.GetParameter(1, "POSE"));
    }
}
