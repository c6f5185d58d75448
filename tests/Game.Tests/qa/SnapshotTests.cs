/*
 * Checks the snapshots of saved variables that the QA mode keeps: how they are chained, evicted,
 * restored, imported, downloaded and cleared away. Tests run inside Sandbox.Run and mostly begin
 * with EnterQaMode, which starts the game, redeems the code and leaves a variable at 1; Take then
 * adds a snapshot. Restoring, importing and cleaning up are started through Tarvel.CheatsManager,
 * while limits and counts are read from the static CheatsManager. Results are checked against the
 * variable, the files on disk and the stored preferences, since a wrong step may show in just one
 * of them. The mode ends when UsesKey is deleted, and the next Init acts on that.
 */
using TypeSH = Sprillholm.CheatsManager.SnapShotDB.TypeSH;

namespace Sprillholm.Game.Tests;

public class SnapshotTests
{
    /// <summary>
    /// With a limit of 4, the fifth snapshot pushes out a, the oldest. Removing c from the middle
    /// must then join its neighbours, so b points on to d and d points back to b. The links are
    /// read through Load, so they are checked as stored.
    /// </summary>
    [Fact]
    public void Snapshots_form_a_chain_that_survives_removal_eviction_and_a_reload() =>
        Sandbox.Run(() =>
        {
            EnterQaMode();
            CheatsManager.MaxSnapShots = 4;
            // The tuple is evaluated from left to right, so a is the oldest and e the newest.
            var (a, b, c, d, e) = (Take(), Take(), Take(), Take(), Take());
            Assert.Null(a.GetJSON());
            CheatsManager.RemoveSnapshot(c);

            Assert.Equal(
                [("", b.Filename, d.Filename), (b.Filename, d.Filename, e.Filename), (d.Filename, e.Filename, "")],
                CheatsManager.SnapShotDB.Load().snapShot.Select(each => (each.PrevFile, each.Filename, each.NextFile))
            );
            // Pins the names and order of the stored fields, with the parts that vary matched
            // loosely. The first entry is b, the second one taken, hence the name ending in 0-1.
            // Its prevFile is empty because a is gone, and type 2 is how TypeSH.demand is written.
            Assert.Matches(
                """^\{"snapShot":\[\{"idServer":-1,"branch":0,"timestamp":\d{18},"file":"Snapshot_2026-04-15T10-10-.*?","type":2,"author":"","prevFile":"","nextFile":".*?","name":"Snapshot-0-1","description":"","important":false,"version":".*?","os":"Android"\}""",
                File.ReadAllText(SnapshotFiles.Database)
            );
        });

    [Fact]
    public void A_restore_branches_off_and_evicts_neither_its_snapshot_nor_the_present() =>
        Sandbox.Run(() =>
        {
            var level = EnterQaMode();
            // A limit of one is the hardest case, because a restore needs two snapshots at once:
            // the one being restored and the one that holds the present, whose name is kept under
            // OriginalKey.
            CheatsManager.MaxSnapShots = 1;
            Headless.ExpectError("Restore");
            Headless.ExpectError("Nothing to delete");
            var first = Take();
            level.Value = 2;
            Tarvel.CheatsManager.RestoreSnapshot(first);
            // The variable is back from 2 to 1, and the branch has moved from 0 to 1.
            Assert.Equal((1, 1), (level.Value, CheatsManager.currentBranchId));

            // Three leaves room for the restored snapshot, the present and the new one. The new
            // one must follow the restored snapshot, not the one that holds the present.
            CheatsManager.MaxSnapShots = 3;
            Assert.Equal(first.Filename, Take().PrevFile);
            // Two more snapshots under a limit of one press for eviction, yet the present must
            // still be there to bring back the 2. Returning to it also clears the preferences that
            // mark a restore.
            CheatsManager.MaxSnapShots = 1;
            Take();
            Take();
            Tarvel.CheatsManager.RestoreSnapshot(Preferences.GetString(CheatsManager.OriginalKey));
            Assert.Equal(2, level.Value);
            Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("SnapShot"));

            // Here the snapshot of the present is removed before the return to it. RestorePresent
            // has nothing to bring back but must still clear its preferences, or the restore would
            // seem to go on.
            Tarvel.CheatsManager.RestoreSnapshot(Take());
            CheatsManager.SHDB!.RemoveSnapshot(Preferences.GetString(CheatsManager.OriginalKey));
            Tarvel.CheatsManager.RestorePresent();
            Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("SnapShot"));
        });

    /// <summary>
    /// Null stands for a deleted file; the other rows are an empty text, a list without entries, a
    /// list cut short and a list that reads but names a variable by an id of zeros.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("[{\"value\":\"1\"")]
    [InlineData("[{\"value\":\"1\",\"IdVariable\":\"00000000-0000-0000-0000-000000000000\"}]")]
    public void A_vanished_or_damaged_snapshot_changes_nothing(string? text) =>
        Sandbox.Run(() =>
        {
            var level = EnterQaMode();
            var (broken, _) = (Take(), Take());
            level.Value = 2;
            File.Delete(SnapshotFiles.PathOf(broken.Filename));
            if (text is not null)
                File.WriteAllText(SnapshotFiles.PathOf(broken.Filename), text);

            // Neither the restore nor applying the text directly may bring the 1 back or open a
            // new branch. A snapshot whose file has vanished leaves the list, so one of two
            // remains, while a damaged one stays listed and both count.
            Tarvel.CheatsManager.RestoreSnapshot(broken);
            CheatsManager.ApplySnap(text ?? "null");
            Assert.Equal(
                (2, 0, text is null ? 1 : 2),
                (level.Value, CheatsManager.currentBranchId, CheatsManager.GetSnapshotsCount())
            );
            Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("SnapShot"));
        });

    [Fact]
    public void Only_saves_are_imported_and_a_comparison_lists_what_differs() =>
        Sandbox.Run(() =>
        {
            var level = EnterQaMode();
            var untouched = TestVariables.Declare("Untouched", 5);
            var save = TestVariables.Document((level.Token, "3"), (untouched.Token, "5"));
            // The save differs from the running game in Level alone, 3 against 1, so the
            // comparison below has one variable to list and must leave out Untouched, which is 5
            // on both sides.
            File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, "bug.json"), save);
            File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, "notes.txt"), "It crashed.");
            Tarvel.CheatsManager.AnalizePublicSnapshotsFolder();

            var imported = Assert.Single(CheatsManager.GetAllSnapShots());
            // An imported snapshot is listed by GetAllSnapShots but not counted by
            // GetSnapshotsCount. The import takes bug.json out of the drop folder and leaves the
            // text file that is no save.
            Assert.Equal((save, 0), (imported.GetJSON(), CheatsManager.GetSnapshotsCount()));
            Assert.EndsWith("notes.txt", Assert.Single(Directory.GetFiles(SnapshotFiles.DropFolder)));
            Assert.Equal(
                $$"""[{"collection":"Trial","variables":[{"idVar":"{{level.Token}}","name":"Level","val1":"1","val2":"3","overValue":null,"included":true}],"GroupIncluded":true}]""",
                System.Text.Json.JsonSerializer.Serialize(
                    SaveComparison.Between(
                        SaveDocument.Read(Take().GetJSON())!.Entries,
                        SaveDocument.Read(save)!.Entries
                    )
                )
            );
        });

    /// <summary>
    /// Three snapshots in five seconds at a period of two means that the first does not wait out a
    /// full period. The five seconds after the timer is disabled add none.
    /// </summary>
    [Fact]
    public void Periodic_snapshots_pause_for_the_menu_and_all_go_without_the_qa_mode() =>
        Sandbox.Run(() =>
        {
            EnterQaMode();
            CheatsManager.TimeToSnapshot = 2;
            Tarvel.CheatsManager.Init();
            Headless.Wait(5);
            CheatsManager.disableSnapShotsTimer = true;
            Headless.Wait(5);
            Assert.Equal(3, CheatsManager.GetSnapshotsCount());

            Preferences.Delete(CheatsManager.UsesKey);
            Tarvel.CheatsManager.Init();
            Assert.False(Directory.Exists(SnapshotFiles.Folder) || File.Exists(SnapshotFiles.Database));
        });

    [Fact]
    public void A_folder_where_the_list_of_snapshots_goes_is_set_aside_and_snapshots_go_on() =>
        Sandbox.Run(() =>
        {
            // The folder has to appear after the start and before the code is redeemed, so the
            // steps of EnterQaMode are spelled out here. It is moved aside with its content to a
            // name ending in .damaged, and a new list takes its place.
            var inTheWay = Path.Combine(SnapshotFiles.Database, "kept");
            Bootstrapper.Execute();
            Headless.Step();
            Directory.CreateDirectory(inTheWay);
            Tarvel.CheatsManager.AddCheatUses(QaSettings.Current.code);
            Take();
            Assert.Single(CheatsManager.SnapShotDB.Load().snapShot);
            Assert.True(Directory.Exists(Path.Combine(SnapshotFiles.Database + ".damaged", "kept")));
        });

    // The folder is the player's as much as the game's (on Windows and macOS so is any "Snapshots" folder), and its
    // whole content went at every start.
    [Fact]
    public void Without_the_qa_mode_only_the_snapshots_that_the_game_made_are_deleted() =>
        Sandbox.Run(() =>
        {
            EnterQaMode();
            Take();
            File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, "bug.json"), SaveManager.MakeBackup());
            Tarvel.CheatsManager.AnalizePublicSnapshotsFolder();
            Take();
            // This name has the form of the game's own snapshots but is missing from the list, so
            // the clean-up must know it by its name.
            var own = Path.Combine(SnapshotFiles.Folder, "Snapshot_2020-01-01T00-00-00.0000000_2.txt");
            File.WriteAllText(own, "left by a run that ended before the list was saved");
            // The last name also begins with "Snapshot", so a check of the prefix alone would
            // delete a player's file.
            string[] players = [Path.Combine("holiday", "photo.png"), "notes.txt", "Snapshot of the lake.txt"];
            foreach (var file in players)
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(SnapshotFiles.Folder, file))!);
            foreach (var file in players)
                File.WriteAllText(Path.Combine(SnapshotFiles.Folder, file), "mine");
            // Written after the last import, so it is still waiting when the mode ends. The
            // clean-up must leave it in the drop folder, which lies outside the folder listed
            // below.
            File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, "to-import.json"), "{}");

            Preferences.Delete(CheatsManager.UsesKey);
            Tarvel.CheatsManager.Init();
            Assert.Equal(
                players.Order(),
                Directory
                    .GetFiles(SnapshotFiles.Folder, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(SnapshotFiles.Folder, file))
                    .Order()
            );
            Assert.True(File.Exists(Path.Combine(SnapshotFiles.DropFolder, "to-import.json")));
            Assert.False(File.Exists(SnapshotFiles.Database));
        });

    // A list that does not read may be a tester's to mend, so what it named stays too.
    [Theory]
    [InlineData("a folder", false)]
    [InlineData("a list that does not read", true)]
    public void Without_the_qa_mode_what_is_not_the_games_list_is_left_where_it_is(string what, bool snapshotKept) =>
        Sandbox.Run(() =>
        {
            // The name has the game's form, so only what lies at the place of the list decides its
            // fate: with a folder there the snapshot is deleted, with an unreadable list it is
            // kept.
            var snapshot = Path.Combine(SnapshotFiles.Folder, "Snapshot_2020-01-01T00-00-00.0000000.txt");
            Directory.CreateDirectory(SnapshotFiles.Folder);
            File.WriteAllText(snapshot, "{}");
            if (what == "a folder")
                Directory.CreateDirectory(Path.Combine(SnapshotFiles.Database, "inside"));
            else
                File.WriteAllText(SnapshotFiles.Database, "My high scores");
            Bootstrapper.Execute();
            Headless.Step();
            Assert.Equal(snapshotKept, File.Exists(snapshot));
            Assert.True(
                what == "a folder"
                    ? Directory.Exists(Path.Combine(SnapshotFiles.Database, "inside"))
                    : File.ReadAllText(SnapshotFiles.Database) == "My high scores"
            );
        });

    /// <summary>
    /// SAVE is replaced by a real save, quoted as a JSON string. Missing or null descriptions do no
    /// harm and the name never reaches the path, but the creation time names the file, so it must
    /// read as a date: 2026-01-05 becomes Snapshot_2026-01-05T00-00-00.0000000.txt.
    /// </summary>
    [Theory]
    [InlineData(
        """{"name":"../../x","description":null,"device":null,"creationTime":"2026-01-05","json":SAVE}""",
        true
    )]
    [InlineData("""{"device":"a phone","creationTime":"2026-01-05","json":SAVE}""", true)]
    [InlineData("""{"creationTime":"../../x","json":SAVE}""", false)]
    [InlineData("""{"creationTime":"2026-01-05","json":null}""", false)]
    [InlineData("null", false)]
    public void Every_download_ends_in_an_event_and_only_a_save_is_stored(string bundle, bool stored) =>
        Sandbox.Run(() =>
        {
            EnterQaMode();
            SaveManager.Serialize();
            var save = RecordJson.Quote(SaveManager.MakeBackup());
            Online.Answer("snapshots", $$"""{"success":1,"bundle":{{bundle.Replace("SAVE", save)}}}""");
            // Both events write to one list, so comparing it with a single value also shows that
            // just one of them was raised, and only once.
            List<bool> heard = [];
            CheatsManager.OnDownloadSetSuccess.Add(() => heard.Add(true));
            CheatsManager.OnDownloadSetFail.Add(() => heard.Add(false));
            CheatsManager.DownloadSnapshot("100000");
            Online.Settle();

            Assert.Equal([stored], heard);
            Assert.Equal(
                stored ? ["Snapshot_2026-01-05T00-00-00.0000000.txt"] : [],
                Directory.GetFiles(SnapshotFiles.Folder).Select(Path.GetFileName)
            );
        });

    /// <summary>
    /// Runs a step and then makes a snapshot as a tester would on demand. The tests rely on getting
    /// one, so this must be called in the QA mode.
    /// </summary>
    static SnapShot Take()
    {
        Headless.Step();
        return CheatsManager.MakeSnapshot(TypeSH.demand)!;
    }

    /// <returns>A variable that is saved as 1.</returns>
    static PersistentVariable<int> EnterQaMode()
    {
        Bootstrapper.Execute();
        Headless.Step();
        Tarvel.CheatsManager.AddCheatUses(QaSettings.Current.code);
        // The default is 0, so the 1 set next is a real change and can be told from a variable
        // that was reset.
        var level = TestVariables.Declare("Level", 0);
        level.Value = 1;
        return level;
    }
}
