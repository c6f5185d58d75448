/*
 * Checks that preferences survive what happens to their files: restarts, damage, folders in the
 * way, links that lead nowhere and failed writes. Most tests prepare files in a scratch profile,
 * run the app over it in a sandbox, and then look at the files, at Preferences.Trouble or at the
 * values read back. Two runs with the same Setup act as two starts of the game on one profile.
 * Writes are brought on by passing time, by Flush, or by losing focus, pausing or closing, and the
 * file as it was before a write becomes the last good copy. Several tests rely on that order.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Sprillholm.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a profile
    /// folder of its own.
    /// </summary>
    readonly ScratchFolder scratch = new();

    /// <summary>
    /// Built anew at each use but with the same folder, so a later run finds what an earlier one
    /// left.
    /// </summary>
    RunSetup Setup => new() { Profile = scratch.Profile };
    string PreferenceFile => Path.Combine(scratch.Profile, "preferences.json");

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void AChangeReachesTheDiskWithinASecondAndKeepsItsType()
    {
        Sandbox.Run(
            Setup,
            () =>
            {
                Preferences.SetInt("whole", 2);
                // The real is given a whole value on purpose: it must come back through GetFloat,
                // which refuses a number stored as a plain whole one.
                Preferences.SetFloat("real", 2);
                Preferences.SetString("text", "año \"2\"");
                // One second of frames is all that the write gets; neither Flush nor Close is
                // called before the file is looked for.
                Headless.Wait(1);
                App.Abandon();
                Assert.True(File.Exists(Path.Combine(Device.ProfileFolder, "preferences.json")));
            }
        );
        Sandbox.Run(
            Setup,
            () =>
                Assert.Equal(
                    (2, 2f, "año \"2\""),
                    (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
                )
        );
    }

    [Fact]
    public void ATextStoredFromABuilderIsWrittenAsTheSameStringWouldBe()
    {
        // Quotes, escapes, accents, controls, a line separator, a pair of surrogates, and one long enough to grow buffers.
        var large = new StringBuilder();
        // Each piece is 17 characters long, so the text comes to 340,000 characters, with quotes
        // and backslashes to escape throughout.
        for (var i = 0; i < 20_000; i++)
            large.Append("{\"value\":\"x\\\"y\"},");
        string[] documents =
        [
            "[{\"value\":\"a\\\"b\"}]",
            "año\n\u0001\u2028\U0001F600 </b>",
            large.ToString(),
            "",
            "last",
        ];
        // Stores each document, lets a write begin, stores a longer text over it and flushes, then
        // keeps the bytes of the file. The bytes must thus hold the later text, whatever the
        // earlier write was doing.
        byte[][] Written(Action<string> store)
        {
            List<byte[]> files = [];
            foreach (var document in documents)
            {
                store(document);
                // The text can be read back at once, before any frame has passed for it to be
                // written.
                Assert.Equal(document, Preferences.GetString("save"));
                // The next text is stored while a write has begun, and goes into another buffer meanwhile.
                Headless.Wait(0.6);
                store(document + "!");
                Preferences.Flush();
                files.Add(File.ReadAllBytes(Path.Combine(Device.ProfileFolder, "preferences.json")));
            }
            return [.. files];
        }
        // Each way of storing gets a profile of its own that starts empty, so the files can differ
        // only by the way the text was stored.
        var (fromBuilders, fromStrings) = (Array.Empty<byte[]>(), Array.Empty<byte[]>());
        Sandbox.Run(Setup, () => fromBuilders = Written(text => Preferences.SetText("save", new StringBuilder(text))));
        using (var other = new ScratchFolder())
            Sandbox.Run(
                new() { Profile = other.Profile },
                () => fromStrings = Written(text => Preferences.SetString("save", text))
            );
        Assert.Equal(fromStrings, fromBuilders);
        // A new start on the first profile reads the last document stored there, "last" with its
        // added mark.
        Sandbox.Run(Setup, () => Assert.Equal("last!", Preferences.GetString("save")));
    }

    [Fact]
    public void AWriteIsHandedToTheDiskWithoutGarbage() =>
        Sandbox.Run(
            Setup,
            () =>
            {
                // A first write through the frames, which makes what every write uses.
                Preferences.SetString("save", "first");
                Headless.Wait(1);
                Preferences.Flush();
                Preferences.SetString("save", "second");
                // Counts what this thread allocates, so work on another thread is not part of the
                // claim.
                var before = GC.GetAllocatedBytesForCurrentThread();
                // Forty frames are two thirds of a second, longer than the 0.6 seconds in which
                // the test above counts on a write having begun.
                for (var frame = 0; frame < 40; frame++)
                    App.Step(1 / 60.0);
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                // Finishes the write outside the measured stretch, where it may allocate.
                Preferences.Flush();
                Assert.Equal("second", Preferences.GetString("save"));
            }
        );

    [Fact]
    public void ADocumentAFewLettersLongerIsStoredInTheBuffersThatItHas() =>
        Sandbox.Run(
            Setup,
            () =>
            {
                var document = new StringBuilder().Append('x', 80_000);
                // The buffers take turns, one stored and one free: each gets its first text here.
                for (var turn = 0; turn < 3; turn++)
                {
                    // The text grows by one letter a turn, from 80,001 to 80,003, and the flush
                    // ends each write so that the buffers change places.
                    Preferences.SetText("save", document.Append('!'));
                    Preferences.Flush();
                }
                var before = GC.GetAllocatedBytesForCurrentThread();
                // Six letters more make 80,009, which must fit in the room that the buffers
                // already have.
                Preferences.SetText("save", document.Append("longer"));
                // Measured before the comparison below, whose ToString allocates.
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                Assert.Equal(document.ToString(), Preferences.GetString("save"));
            }
        );

    [Fact]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed()
    {
        // The first run writes 1. The second writes 2, which turns the file holding 1 into the
        // last good copy, so 1 is what comes back once the file is damaged.
        Sandbox.Run(Setup, () => Preferences.SetInt("run", 1));
        Sandbox.Run(Setup, () => Preferences.SetInt("run", 2));
        File.WriteAllText(PreferenceFile, "{\"run\":");
        Sandbox.Run(
            Setup,
            () =>
            {
                Headless.ExpectError("damaged");
                Assert.Equal(
                    (1, StorageTrouble.RestoredLastGoodCopy),
                    (Preferences.GetInt("run"), Preferences.Trouble)
                );
            }
        );
        // The damaged text is kept unchanged under a numbered name, so nothing that could still be
        // rescued by hand is lost.
        Assert.Equal("{\"run\":", File.ReadAllText(Path.Combine(scratch.Profile, "preferences.damaged-1.json")));
    }

    [Fact]
    public void AHostThatReadsTheProfileWhileItsWindowOpensGetsWhatItReadOnlyForThatFolder()
    {
        using var other = new ScratchFolder();
        var (started, opened) = (scratch.Profile, other.Profile);
        // The two folders hold different numbers, so the value read tells which folder it came
        // from.
        foreach (var (folder, run) in new[] { (started, 1), (opened, 2) })
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "preferences.json"), $"{{\"run\":{run}}}");
        }
        Sandbox.Run(
            new() { Profile = opened },
            () =>
            {
                // The sandbox has already opened the app on the second folder. Its options are
                // kept and the app closed, so that the test can go through the opening itself.
                var options = App.Options;
                App.Close();
                App.StartOpening(started, options.Assemblies);
                // Opened on the folder that was read ahead, the app must show that folder's 1.
                App.Open(options with { ProfileFolder = started });
                Assert.Equal(1, Preferences.GetInt("run"));
                App.Close();
                // What was read for one folder is not taken for another: that one is read as the host opens it.
                App.StartOpening(started, options.Assemblies);
                App.Open(options);
                Assert.Equal(2, Preferences.GetInt("run"));
            }
        );
    }

    // Judging a save reads the game's content, which names pictures, while the window, opening meanwhile, finds its icon.
    static int judgingRound;
    /// <summary>
    /// Released once as each judging begins, so the test can wait until one is under way. What is
    /// left over is taken at the end of each round; otherwise the next round's wait would end
    /// before its judging had begun.
    /// </summary>
    static readonly SemaphoreSlim judging = new(0);
    const int PicturesEachSide = 400;

    [Resource(PreferenceCheck.AssetPath)]
    static PreferenceCheck FindsPicturesAsItJudges() =>
        new(_ =>
        {
            judging.Release();
            // The round is part of each name, so these are new names in every round, and the
            // window's side looks up others again. Both sides are thus finding pictures for the
            // first time at the same moment.
            for (var i = 0; i < PicturesEachSide; i++)
                Sprite.Find($"judged/{judgingRound}/{i}");
            return PreferenceContent.Whole;
        });

    [Fact]
    public void ASaveJudgedWhileTheWindowOpensFindsPicturesBesideItWithoutEitherFailing()
    {
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(PreferenceFile, "{\"run\":1}");
        var profile = scratch.Profile;
        Sandbox.Run(
            Setup,
            () =>
            {
                // Names this assembly, where the check above is declared as a resource.
                var options = App.Options with { Assemblies = [typeof(StorageTests).Assembly] };
                // Two threads meeting at a bad moment is a matter of luck, so the opening is
                // repeated 200 times.
                for (judgingRound = 0; judgingRound < 200; judgingRound++)
                {
                    App.Close();
                    App.StartOpening(profile, options.Assemblies);
                    // Holds this thread until the judging has begun, so that the two loops of
                    // lookups overlap.
                    judging.Wait();
                    for (var i = 0; i < PicturesEachSide; i++)
                        Sprite.Find($"window/{judgingRound}/{i}");
                    App.Open(options);
                    // The last good copy is judged too.
                    while (judging.CurrentCount > 0)
                        judging.Wait();
                }
                Assert.Equal(1, Preferences.GetInt("run"));
            }
        );
    }

    /// <summary>
    /// The values are sound JSON but no usable float: 1e400 lies beyond even a double, and the
    /// others are not numbers at all.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("-1e400")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"volume\":1}")]
    public void AValueThatCannotBeReadAsItsTypeIsSetAsideAndTheRestKept(string value)
    {
        // The bad value stands before the good one, so reading has to get past it to find run.
        var damaged = $"{{\"MUSIC\":{value},\"run\":1}}";
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(PreferenceFile, damaged);
        Sandbox.Run(
            Setup,
            () =>
            {
                Headless.ExpectError("cannot read MUSIC");
                // The bad value reads as the fallback given, and run keeps its 1. Trouble stays
                // None, since a single value set aside is not a file restored from its copy.
                Assert.Equal(
                    (0.5f, 1, StorageTrouble.None),
                    (Preferences.GetFloat("MUSIC", 0.5f), Preferences.GetInt("run"), Preferences.Trouble)
                );
                Preferences.SetInt("run", 2);
                App.Close();
            }
        );
        // The damaged text had no space after its colons, so this can only match a file that was
        // written again.
        Assert.Contains("\"run\": 2", File.ReadAllText(PreferenceFile));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(scratch.Profile, "preferences.damaged-1.json")));
    }

    // What was set aside is not found again: the first write leaves neither file damaged, nor keeps one as the copy.
    [Theory]
    [InlineData(DamagedValue, null)]
    [InlineData(DamagedValue, DamagedValue)]
    [InlineData("{\"run\":", DamagedValue)]
    public void DamageSetAsideIsWrittenOverAtTheFirstWriteSoTheNextStartIsClean(string file, string? lastGood)
    {
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(PreferenceFile, file);
        if (lastGood is not null)
            File.WriteAllText(Path.Combine(scratch.Profile, "preferences.last-good.json"), lastGood);
        // The first start meets the damage and writes over it. Abandon comes after the flush, so
        // the new file is already in place.
        Sandbox.Run(
            Setup,
            () =>
            {
                Headless.ExpectError("damaged");
                Preferences.SetInt("run", 2);
                Preferences.Flush();
                App.Abandon();
            }
        );
        Sandbox.Run(
            Setup,
            () =>
            {
                // Were the damage still in the file, or the copy taken in its place, this start
                // would report trouble or lose the 2.
                Assert.Equal((2, StorageTrouble.None), (Preferences.GetInt("run"), Preferences.Trouble));
                App.Abandon();
            }
        );
        // Counted after the second start: one file set aside for the preferences and one more
        // where a damaged copy lay beside them. A higher number would mean that damage was found
        // twice.
        Assert.Equal(lastGood is null ? 1 : 2, Directory.GetFiles(scratch.Profile, "preferences.damaged-*").Length);
    }

    /// <summary>
    /// Whole JSON with one value of the wrong type, unlike the text cut short, which cannot be
    /// parsed at all.
    /// </summary>
    const string DamagedValue = """{"MUSIC":true,"run":1}""";

    /// <summary>
    /// Types are kept strictly in both directions: 30.5 is not rounded to a whole number, and 30 is
    /// not widened to a real one.
    /// </summary>
    [Theory]
    [InlineData("\"thirty\"", "whole", "\"thirty\", not a whole number")]
    [InlineData("30.5", "whole", "30.5, not a whole number")]
    [InlineData("30", "real", "30, not a real number")]
    [InlineData("\"loud\"", "real", "\"loud\", not a real number")]
    public void ANumberOfAnotherTypeIsNamedAndSetAsideAndReadsAsTheFallback(string value, string read, string named)
    {
        var damaged = $"{{\"PlayerAge\":{value},\"run\":1}}";
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(PreferenceFile, damaged);
        Sandbox.Run(
            Setup,
            () =>
            {
                Headless.ExpectError($"PlayerAge holds {named}");
                // The two branches share the type float, so a whole fallback of 99 also compares
                // as 99f below.
                var fallback =
                    read == "whole" ? Preferences.GetInt("PlayerAge", 99) : Preferences.GetFloat("PlayerAge", 99);
                // Has is asked after the read: the refused value then counts as absent, which is
                // why closing writes the file without it.
                Assert.Equal((99f, false), (fallback, Preferences.Has("PlayerAge")));
                App.Close();
            }
        );
        Assert.DoesNotContain("PlayerAge", File.ReadAllText(PreferenceFile));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(scratch.Profile, "preferences.damaged-1.json")));
    }

    [Fact]
    public void AFolderWhereTheLastGoodCopyBelongsIsMovedAsideAndTheWriteGoesOn() =>
        Sandbox.Run(() =>
        {
            var folder = Device.ProfileFolder;
            // Losing focus writes "old". Pausing later writes "new", and it is then that "old" has
            // to become the last good copy, where the folder stands.
            Preferences.SetString("key", "old");
            App.SetFocus(false);
            // The folder inside makes it possible to see at the end that the contents moved along
            // with the folder.
            Directory.CreateDirectory(Path.Combine(folder, "preferences.last-good.json", "inside"));
            Preferences.SetString("key", "new");
            App.SetPaused(true);
            Assert.Equal(StorageTrouble.None, Preferences.Trouble);
            Assert.Contains("new", File.ReadAllText(Path.Combine(folder, "preferences.json")));
            Assert.Contains("old", File.ReadAllText(Path.Combine(folder, "preferences.last-good.json")));
            Assert.True(Directory.Exists(Path.Combine(folder, "preferences.last-good.json.moved-aside", "inside")));
        });

    [Fact]
    public void AValueTooLongToBeWrittenAgainIsSetAsideAndTheRestSaved()
    {
        // Just longer than the file's writer takes; any longer one stopped every later write.
        var damaged = $"{{\"junk\":\"{new string('a', 166_666_667)}\",\"run\":1}}";
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(PreferenceFile, damaged);
        Sandbox.Run(
            Setup,
            () =>
            {
                Headless.ExpectError("junk is too long to be saved again");
                // The long value is given up when the file is read, not when it is next written,
                // so the later save of run does not meet it.
                Assert.Equal((1, false), (Preferences.GetInt("run"), Preferences.Has("junk")));
                Preferences.SetInt("run", 2);
                App.Close();
                Assert.Equal(StorageTrouble.None, Preferences.Trouble);
            }
        );
        Assert.Contains("\"run\": 2", File.ReadAllText(PreferenceFile));
        // The text is plain ASCII, one byte to a character, so comparing lengths is enough and the
        // huge file need not be read back.
        Assert.Equal(damaged.Length, new FileInfo(Path.Combine(scratch.Profile, "preferences.damaged-1.json")).Length);
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsNamedAsTheTrouble() =>
        Sandbox.Run(() =>
        {
            var file = Path.Combine(Device.ProfileFolder, "preferences.json");
            Directory.CreateDirectory(file);
            Headless.ExpectError("a folder stands where preferences.json belongs");
            Preferences.SetString("key", "value");
            // Losing focus makes the game write at once, and the write runs into the folder.
            App.SetFocus(false);
            Assert.Equal(StorageTrouble.FolderInTheWay, Preferences.Trouble);

            Directory.Delete(file);
            // The value is not stored again: it must have been kept after the failure and reach
            // the disk by a later try, or at the latest by the closing.
            Headless.Wait(6);
            App.Close();
            Assert.Equal(StorageTrouble.None, Preferences.Trouble);
            Assert.Contains("value", File.ReadAllText(file));
        });

    // Seen as a folder of the player's that stopped every save, at every later start too, "Is the disk full?".
    [Fact]
    public void AFolderWhereTheCopyIsWrittenFirstIsMovedAsideAndTheWriteGoesOn() =>
        Sandbox.Run(() =>
        {
            var file = Path.Combine(Device.ProfileFolder, "preferences.json");
            // The new text goes to this .tmp name before it takes the place of the file, so a
            // folder here would stop the write.
            Directory.CreateDirectory(Path.Combine(file + ".tmp", "inside"));
            Preferences.SetString("key", "value");
            App.SetFocus(false);
            Assert.Equal(StorageTrouble.None, Preferences.Trouble);
            Assert.Contains("value", File.ReadAllText(file));
            Assert.True(Directory.Exists(Path.Combine(file + ".tmp.moved-aside", "inside")));
        });

    // A file kept in a synced folder and linked into the profile is written where it is, and stays linked.
    [Fact, UnsupportedOSPlatform("windows")]
    public void ALinkedFileIsWrittenWhereItLeadsAndAFailureThereIsNamedAndTriedAgain()
    {
        var synced = Path.Combine(scratch.Path, "synced");
        Directory.CreateDirectory(synced);
        Directory.CreateDirectory(scratch.Profile);
        File.WriteAllText(Path.Combine(synced, "village.json"), """{"key": "old"}""");
        // The link is relative and so is resolved from the profile folder, which must stand
        // directly in scratch.Path for it to reach the synced folder.
        File.CreateSymbolicLink(PreferenceFile, Path.Combine("..", "synced", "village.json"));
        Sandbox.Run(
            Setup,
            () =>
            {
                Assert.Equal("old", Preferences.GetString("key"));
                Preferences.SetString("key", "new");
                App.SetFocus(false);
                Assert.Contains("new", File.ReadAllText(Path.Combine(synced, "village.json")));
                // The last good copy stays in the profile; only the linked file itself is written
                // in the synced folder.
                Assert.Contains(
                    "old",
                    File.ReadAllText(Path.Combine(Device.ProfileFolder, "preferences.last-good.json"))
                );

                // The synced folder is gone a while, as a disk that is not there.
                Directory.Move(synced, synced + ".away");
                Headless.ExpectError("there is no such place to make it");
                Preferences.SetString("key", "newer");
                App.SetPaused(true);
                Assert.Equal(StorageTrouble.PlaceMissing, Preferences.Trouble);
                Directory.Move(synced + ".away", synced);
                // Six seconds leave time for another try once the folder is back; nothing new is
                // stored meanwhile.
                Headless.Wait(6);
                App.Abandon();
                Assert.Equal(StorageTrouble.None, Preferences.Trouble);
            }
        );
        // Moving a finished file over the link would have left an ordinary file here, with no
        // target.
        Assert.Equal(Path.Combine("..", "synced", "village.json"), new FileInfo(PreferenceFile).LinkTarget);
        Assert.Contains("newer", File.ReadAllText(Path.Combine(synced, "village.json")));
        // Nothing else may be left beside the player's file, such as a half-written copy.
        Assert.Equal(["village.json"], Directory.GetFiles(synced).Select(Path.GetFileName));
    }

    // A disk not mounted yet, or a synced folder not back: the link stays, nothing is set aside or written in its
    // place, and once the place is there the game reads its file and goes on writing there.
    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData("preferences.json")]
    [InlineData("preferences.last-good.json")]
    public void ALinkThatLeadsNowhereAtStartIsWaitedForAndThenReadAndWritten(string linked)
    {
        var synced = Path.Combine(scratch.Path, "synced");
        Directory.CreateDirectory(scratch.Profile);
        var link = Path.Combine(scratch.Profile, linked);
        // The synced folder has not been made yet, so the link leads nowhere when the game starts.
        File.CreateSymbolicLink(link, Path.Combine(synced, "village.json"));
        // Where the copy is the link, the preferences are an ordinary file with a value in it, so
        // that only the copy is missing.
        if (linked != "preferences.json")
            File.WriteAllText(PreferenceFile, """{"key": "old"}""");
        Sandbox.Run(
            Setup,
            () =>
            {
                App.Launch();
                Assert.Equal(StorageTrouble.PlaceMissing, Preferences.Trouble);
                Assert.Equal(Path.Combine(synced, "village.json"), Preferences.AwaitedPlace);
                // A change made while waiting must not make the game create the missing folder,
                // neither as time passes nor when focus is lost.
                Preferences.SetString("key", "made while waiting");
                Headless.Wait(2);
                App.SetFocus(false);
                Assert.False(Directory.Exists(synced));

                Directory.CreateDirectory(synced);
                File.WriteAllText(Path.Combine(synced, "village.json"), """{"key": "kept"}""");
                // The place is looked for again as frames pass; once it is found, AwaitedPlace
                // turns null.
                Headless.WaitUntil(() => Preferences.AwaitedPlace is null, 30);
                Assert.Equal(StorageTrouble.None, Preferences.Trouble);
                // The file that has come back wins over the value stored while waiting.
                if (linked == "preferences.json")
                    Assert.Equal("kept", Preferences.GetString("key"));
                // Two writes are needed to tell the files apart: after the second, the preferences
                // hold "newer" and the last good copy holds "new".
                Preferences.SetString("key", "new");
                Preferences.Flush();
                Preferences.SetString("key", "newer");
                Preferences.Flush();
            }
        );
        Assert.Equal(Path.Combine(synced, "village.json"), new FileInfo(link).LinkTarget);
        // The last good copy is the file as it was before the last write.
        Assert.Contains(
            linked == "preferences.json" ? "\"newer\"" : "\"new\"",
            File.ReadAllText(Path.Combine(synced, "village.json"))
        );
        Assert.Empty(Directory.GetFiles(scratch.Profile, "preferences.damaged-*"));
    }

    // The system's own words name made-up files; what the player needs is the cause.
    [Theory]
    [InlineData(28, StorageTrouble.DiskFull)]
    [InlineData(unchecked((int)0x80070070), StorageTrouble.DiskFull)]
    [InlineData(30, StorageTrouble.ReadOnlyDisk)]
    [InlineData(5, StorageTrouble.CannotWrite)]
    public void AFailedWriteIsToldByItsCause(int error, StorageTrouble told)
    {
        // The second argument becomes the exception's HResult, which is all that tells these
        // failures apart. Two different codes have to lead to DiskFull, and a code with no cause
        // of its own to CannotWrite.
        Assert.Equal(told, WriteFailure.Of(new IOException("No room", error)));
        Assert.Equal(StorageTrouble.PermissionDenied, WriteFailure.Of(new UnauthorizedAccessException()));
        // DirectoryNotFoundException is itself an IOException, so its type must count before its
        // code does.
        Assert.Equal(StorageTrouble.PlaceMissing, WriteFailure.Of(new DirectoryNotFoundException()));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void WhatTheGameStoresAsItLeavesIsOnDiskAtOnce(string leaving) =>
        Sandbox.Run(() =>
        {
            // Stores a word only from within the leaving call, so the write has to come after the
            // components have been told.
            new Leaver().Spawn();
            Action leave = leaving switch
            {
                "focus" => () => App.SetFocus(false),
                "pause" => () => App.SetPaused(true),
                _ => App.Close,
            };
            leave();
            // No frame passes between leaving and reading, so a write put off until a later frame
            // would be missed here.
            Assert.Contains(leaving, File.ReadAllText(Path.Combine(Device.ProfileFolder, "preferences.json")));
        });

    [Fact]
    public void ASecondGameOnTheSameProfileRefusesToStart()
    {
        // Holding the lock file open without sharing plays the part of the first game.
        using var first = new FileStream(
            Path.Combine(Directory.CreateDirectory(scratch.Profile).FullName, ".lock"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None
        );
        // The run has nothing to do, so the error can only come from starting on the locked
        // profile.
        Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => Sandbox.Run(Setup, () => { })).Message);
    }

    /// <summary>
    /// Each way of leaving stores its own word under the same key, so the word found on disk tells
    /// which call stored it last.
    /// </summary>
    sealed class Leaver : Component
    {
        protected override void OnFocusChanged(bool focused) => Preferences.SetString("left", "focus");

        protected override void OnPauseChanged(bool paused) => Preferences.SetString("left", "pause");

        protected override void OnQuit() => Preferences.SetString("left", "quit");
    }
}
