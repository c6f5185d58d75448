/*
 * Checks how save variables reach the CollectionN text in the preferences and come back from it.
 * Values change in memory and mark the save dirty; Serialize, the save's timer or a preferences
 * write turns them into a document, and RestartCollection or RestoreBackup replaces them from one.
 * MakeBackup returns the document last stored, not the live values, which is how the tests tell a
 * pending change from a saved one. Expected errors are announced to Headless before the call that
 * logs them.
 */
using System.Text.Json.Nodes;
using static Sprillholm.Game.Tests.TestVariables;

namespace Sprillholm.Game.Tests;

public class SaveStoreTests
{
    const string Stranger = "0a1b2c3d-0000-4000-8000-00000000000f";

    [Fact]
    public void DerivedGuidsNeverChange() =>
        Assert.Equal("556d73b4-9c18-c26c-1dd8-cd10bcccaccd", new PersistentVariable<int>("User", "Level").Token);

    [Fact]
    public void TheDocumentRoundTripsByteForByte() =>
        Sandbox.Run(() =>
        {
            // The first id belongs to no declared variable, so entries the game does not know must
            // be kept. The characters cover what the writer escapes and what it leaves as it is.
            const string document = $$"""
                [{"value":"Añil \"</b>\" \\ \b\t\n\f\r\u001f\u0085\u2028\u2029 🌱","IdVariable":"{{Stranger}}"},{"value":null,"IdVariable":"00000000-0000-0000-0000-000000000001"}]
                """;
            Preferences.SetString("CollectionN", document);
            SaveManager.Initialize();
            // With the old text gone, the one compared below can only be newly written.
            Preferences.Delete("CollectionN");
            SaveManager.Serialize();
            Assert.Equal(document, Preferences.GetString("CollectionN"));
        });

    [Fact]
    public void ABurstOfWritesIsSavedThreeSecondsAfterTheLast() =>
        Sandbox.Run(() =>
        {
            var (a, b) = (Declare<int>("A"), Declare<bool>("B"));
            // The empty save that a first start stores goes to the disk first, and would take along what is written now.
            Headless.Wait(1);
            (a.Value, b.Value) = (1, true);
            Headless.Wait(2.5);
            // Restarts the wait: at the first check 5.4 s have passed since the first write but
            // only 2.9 s since this one.
            a.Value = 2;
            Headless.Wait(2.9);
            Assert.Equal(("[]", true), (SaveManager.MakeBackup(), SaveController.dirty));

            Headless.Wait(0.2);
            Assert.Equal(
                (Document((a.Token, "2"), (b.Token, "True")), false),
                (SaveManager.MakeBackup(), SaveController.dirty)
            );
        });

    // A mark kept in the preferences, such as a code used, goes to the disk within half a second, and what it gave must
    // be there with it: a kill before the save's own timer would otherwise keep the mark and lose the reward.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatThePreferencesWriteHoldsTheSaveAsItStands(bool markedFirst, bool flushed) =>
        Sandbox.Run(() =>
        {
            var gems = Declare("Gems", 200);
            // The empty save of a first start is on the disk, and no write is under way.
            Preferences.Flush();
            if (markedFirst)
                Preferences.SetString("CodesUsed", "sparkle,");
            gems.Value = 225;
            Preferences.SetString("CodesUsed", "sparkle,");
            var file = Path.Combine(Device.ProfileFolder, "preferences.json");
            if (flushed)
                Preferences.Flush();
            else
                Headless.Wait(1);
            // As a kill before the save's timer would: only what is on the disk is kept.
            App.Abandon();

            var onDisk = JsonNode.Parse(File.ReadAllText(file))!;
            Assert.Equal(
                ("sparkle,", Document((gems.Token, "225"))),
                ((string?)onDisk["CodesUsed"], (string?)onDisk["CollectionN"])
            );
        });

    [Fact]
    public void AnAmendedRecordIsReadAndSavedLikeAWrittenOneAndYieldsToAWriteOrARestore() =>
        Sandbox.Run(() =>
        {
            var look = Declare<DressVisualPersonalization>("Look", new());
            var reads = 0;
            void Append(int id) =>
                look.Body()!
                    .Amend(
                        () =>
                        {
                            reads++;
                            return look.Value;
                        },
                        record => record.DressDatas_ID.Add(id)
                    );

            Append(1);
            // Reading the value hands out a record of its own, so clearing its list must not touch
            // the amended one: 1 is still saved.
            look.Value.DressDatas_ID.Clear();
            Append(2);
            Headless.Wait(3.1);
            var backup = SaveManager.MakeBackup();
            Assert.Equal((Document((look.Token, """{"DressDatas_ID":[1,2]}""")), 1), (backup, reads));

            Append(3);
            // The written value replaces the pending record, so the 3 is gone and the next change
            // starts from 7.
            look.Value = DressVisualPersonalization.Of(7);
            Append(8);
            Assert.Equal([7, 8], look.Value.DressDatas_ID);

            Headless.ExpectError("Restore");
            SaveManager.RestoreBackup(backup);
            // Likewise starts from the restored 1 and 2, not from the 7 and 8 held before.
            Append(9);
            Assert.Equal([1, 2, 9], look.Value.DressDatas_ID);
        });

    /// <summary>
    /// A text cut short or without a list at its root yields nothing. In a readable list just the
    /// bad entry is lost, and property names match in any case.
    /// </summary>
    [Theory]
    [InlineData("[{\"value\":\"1\",\"IdVar", 0)]
    [InlineData("{}", 0)]
    [InlineData($$"""[{"value":"1","IdVariable":"nonsense"},{"idvariable":"{{Stranger}}","VALUE":"2"}]""", 1)]
    public void ADamagedDocumentIsSetAsideAndNeverOverwritten(string damaged, int survivors) =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("The save is damaged");
            foreach (var text in new[] { damaged, "damaged again" })
            {
                Preferences.SetString("CollectionN", text);
                SaveManager.RestartCollection();
                Assert.Equal(
                    text == damaged ? survivors : 0,
                    SaveDocument.Read(SaveManager.MakeBackup())!.Entries.Count
                );
            }
            // Each damaged text gets the next free number, so a second accident does not replace
            // the first copy.
            Assert.Equal(damaged, Preferences.GetString("CollectionN_Damaged_1"));
            Assert.Equal("damaged again", Preferences.GetString("CollectionN_Damaged_2"));
        });

    [Fact]
    public void TheFileAndItsLastGoodCopyAreJudgedAndOpenedAtTheCostOfReadingEachValueOnce() =>
        Sandbox.Run(() =>
        {
            var reads = 0;
            var counted = new PersistentVariable<string>("Trial", "Counted", "")
            {
                Readable = text =>
                {
                    reads++;
                    return text != "unreadable";
                },
            };
            var store = SaveManager.SaveScritableFile;
            store.Declare(counted.Define());
            var file = Document((counted.Token, "kept"));

            // As the preference file and its last good copy are judged, each a text of its own, and the store opens one.
            Assert.Equal(PreferenceContent.Whole, store.Judge(file));
            // An equal text in another string object is recognised by its content, so neither this
            // nor the opening below reads the value again.
            Assert.Equal(PreferenceContent.Whole, store.Judge(new string(file)));
            Preferences.SetString("CollectionN", file);
            SaveManager.RestartCollection();
            Assert.Equal(("kept", 1), (counted.Value, reads));

            Assert.Equal(PreferenceContent.Whole, store.Judge(Document((counted.Token, "changed"))));
            Assert.Equal(PreferenceContent.Damaged, store.Judge(Document((counted.Token, "unreadable"))));
            Assert.Equal(PreferenceContent.Damaged, store.Judge(Document((counted.Token, "unreadable"))));
            // One read for the first text, one for the changed one, and two for the unreadable
            // one, since a damaged verdict is not remembered.
            Assert.Equal(4, reads);
        });

    [Fact]
    public void ARestoreReplacesTheValuesUnlessItsTextIsDamaged() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("Restore");
            Headless.ExpectError("The backup is damaged");
            var level = Declare("Level", 1);
            level.Value = 5;
            List<string> events = [];
            level.Body()!.ChangeVariableEvent += () => events.Add("changed");
            SaveManager.OnDeserializeSave += () => events.Add("loaded");
            SaveManager.OnSaveRestoreBackUp += () => events.Add("restored");

            Assert.False(SaveManager.RestoreBackup("[{\"value\""));
            // A restore is stricter than a load: one entry without an id refuses the whole backup,
            // and the values and the stored text stay as they were.
            Assert.False(SaveManager.RestoreBackup("[{}]"));
            Assert.Equal((5, "[]"), (level.Value, SaveManager.MakeBackup()));

            // Of two entries with the same id the later one wins.
            Assert.True(SaveManager.RestoreBackup(Document((level.Token, "8"), (level.Token, "9"))));
            Assert.Equal(9, level.Value);

            Preferences.DeleteAll();
            SaveManager.RestartCollection();
            Assert.Equal((1, "[]"), (level.Value, SaveManager.MakeBackup()));
            level.Value = 1;
            // The refused restores raise nothing. The accepted one raises loaded and then restored
            // but no change of the variable, whereas writing 1 over an equal default does raise
            // it.
            Assert.Equal(["loaded", "restored", "loaded", "changed"], events);
        });

    [Fact]
    public void ALegacySaveIsMigratedOnceItsMappingExists() =>
        Sandbox.Run(() =>
        {
            var level = Declare("Level", 1);
            var legacy = Legacy("""{"defaultData":"7"},{"defaultData":"8"}""");
            Preferences.SetString("Collection", legacy);
            SaveManager.RestartCollection();
            // Without a mapping the old save is left waiting and the variable keeps its default.
            Assert.Equal((1, true), (level.Value, SaveManager.CheckCollection()));

            // The mapping has the shape of the old save, with a token where the value was. It
            // names two variables but has one token, so Lost cannot be placed and is logged.
            Assets.Register(
                "SaveManager/Collections",
                () => RecordJson.Read<OldSave>(Legacy($$"""{"idData":"{{level.Token}}"}"""))!
            );
            SaveManager.RestartCollection();
            Assert.Equal(Document((level.Token, "7")), SaveManager.MakeBackup());
            // The old text is kept as a backup, and nothing is left to migrate.
            Assert.Equal((false, legacy), (SaveManager.CheckCollection(), SaveManager.OldSaveBackup));
            Assert.Contains(Headless.LogLines, line => line.StartsWith("The Variable \"Old:Lost\""));

            static string Legacy(string entries) =>
                $$$"""{"DataBase":{"m_keys":["Old"],"m_values":[{"Collection":{"m_keys":["Level","Lost"],"m_values":[{{{entries}}}]}}]}}""";
        });
}
