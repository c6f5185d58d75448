/*
 * Damages, hides or replaces the saved profile between two runs of the same game, and checks what
 * the player is told, what is kept, and which files are left in the profile folder. A test settles
 * a game, quits it so that nothing writes to the files meanwhile, changes preferences.json, and
 * launches again. Damaged makes the broken texts, and StartPastTheMessage is the shared way
 * through the warning into the village. Where preferences.last-good.json is deleted first, the
 * game has nothing to fall back on and has to keep what it can of the damaged file.
 */
using System.Text.Json.Nodes;

namespace Sprillholm.Play.Tests;

public class StorageJourney
{
    [Fact]
    public void ADamagedPreferenceFileIsSetAsideAndThePlayerToldOfTheCopyUsed()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        // The text breaks off inside a key, so the file is not JSON at all. The same text must
        // turn up unchanged in the copy set aside.
        File.WriteAllText(file, "{\"Collection");
        OpenTheLastGoodCopy(game);
        Assert.Equal("{\"Collection", File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("a letter of an id")]
    [InlineData("a text")]
    [InlineData("a number")]
    [InlineData("a save of another kind")]
    [InlineData("no save at all")]
    [InlineData("an empty save")]
    [InlineData("an empty text")]
    [InlineData("an empty save given again")]
    [InlineData("a character of the village")]
    [InlineData("a flag")]
    [InlineData("the coins' record")]
    [InlineData("the critters' record")]
    [InlineData("a station's yield")]
    public void AFileWhoseSaveDoesNotReadGivesWayToTheLastGoodCopyAndNeverReplacesIt(string damage)
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        // Each kind of damage changes one thing and leaves the last good copy alone, and each must
        // lead to the same message and the same village.
        File.WriteAllText(file, Damaged(File.ReadAllText(file), damage));
        OpenTheLastGoodCopy(game);
        // The name and the finished tutorial tell the restored village from a new one, whose
        // opening would show no error by itself.
        Assert.Equal(
            ("Puddleby", true),
            game.Ask(() => (GameVariables.Village.Value?.townName, SprillTutorialController.BaseTutorialFinished))
        );

        // Long enough for the restored village to be written over both files.
        game.Wait(8);
        game.Quit();
        // A second damage, of a file that holds no save. It can be recovered only if the first
        // damaged save was never written over the last good copy.
        File.WriteAllText(file, "{}");
        OpenTheLastGoodCopy(game);
        // One copy of each damaged file.
        Assert.True(File.Exists(Path.Combine(game.Profile, "preferences.damaged-2.json")));
        Assert.False(File.Exists(Path.Combine(game.Profile, "preferences.damaged-3.json")));
    }

    // What did not read starts afresh, and the player is told of that alone: the coins and the rest are kept.
    [Theory]
    [InlineData(
        "a character of the village",
        "does not hold a readable VillageData",
        "the village's houses and villagers"
    )]
    [InlineData("the critters' record", "The saved critters do not read", "the critters about the village")]
    public void ARecordThatDoesNotReadIsKeptAsideBeforeItsDefaultIsSavedWhenThereIsNoGoodCopy(
        string damage,
        string logged,
        string lost
    )
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        // Without the last good copy the game has to open the damaged file itself.
        File.Delete(Path.Combine(game.Profile, "preferences.last-good.json"));
        var damaged = Damaged(File.ReadAllText(file), damage);
        File.WriteAllText(file, damaged);
        game.ExpectError(logged);
        // The helper also checks for 5,000 coins, which proves that only the named record started
        // afresh.
        StartPastTheMessage(game, "damaged", $"• {lost}");
        // The whole file is set aside as it was, not just the record that failed.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }

    // Once told of and set aside, what started afresh is saved whole: the next starts are clean, and read it.
    [Fact]
    public void EveryRecordThatStartedAfreshIsSavedWholeSoThatLaterStartsAreCleanAndItsScreensWork()
    {
        using var game = GameDriver.Settled();
        game.Wait(5);
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.Delete(Path.Combine(game.Profile, "preferences.last-good.json"));
        File.WriteAllText(file, Damaged(File.ReadAllText(file), "every record"));
        // The records are read in different places that word their errors differently, so each
        // wording is announced before the launch.
        game.ExpectError("damaged");
        game.ExpectError("do not read");
        game.ExpectError("does not hold");
        game.ExpectError("cannot be read");
        // StartPastTheMessage does not fit here: it expects 5,000 coins, and the coins' record is
        // among those broken.
        game.Launch();
        game.WaitFor("SystemDialog");
        Assert.True(game.Sees("text:your quests"));
        Assert.True(game.Sees("text:the critters about the village"));
        game.ClickText("OK");
        game.WaitForVillage();
        game.Wait(2);

        // Counting begins at 2 because the start with the message was the first. Neither of these
        // may show a dialog or log a line about damage.
        for (var start = 2; start <= 3; start++)
        {
            game.Quit();
            game.Launch();
            game.WaitForVillage();
            Assert.False(game.Sees("SystemDialog"), $"start {start}");
            Assert.Empty(
                game.Ask(() =>
                    Headless.LogLines.Where(line => line.Contains("damaged") || line.Contains("not read")).ToList()
                )
            );
        }
        // Three starts leave one copy, so the later ones found nothing more to set aside.
        Assert.Equal(["preferences.damaged-1.json"], DamagedCopies(game));
        // The defaults must be usable, not just readable: there are quests to do again and places
        // for the critters.
        Assert.Equal(3, game.Ask(() => GameManager.QuestManager.GetAllRepeatableActiveQuests().Count));
        Assert.NotEqual("", game.Ask(() => CritterVariables.Locations.Value));

        var quest = game.Ask(() =>
        {
            var first = GameManager.QuestManager.GetAllRepeatableActiveQuests()[0].questId;
            // Progress of 99 is enough to complete the quest, whose Claim must then take the day's
            // reward progress from 0 to 1.
            GameManager.QuestManager.UpdateQuestProgress(first, 99);
            return first.Name;
        });
        game.Click("QuestsButton");
        game.Click($"{quest}/Claim");
        Assert.Equal(1, game.Ask(() => GameVariables.DailyRewardProgress.Value));
        game.Back();
        // Opens and leaves each of these screens in turn, since a record badly started afresh
        // might only fail once its screen is drawn.
        foreach (var screen in new[] { "StoreButton", "BestiaryButton", "ExpeditionButton", "PetButton" })
        {
            game.Follow(screen);
            game.Wait(1);
            game.Back();
            game.WaitForVillage();
        }
    }

    // A synced folder that comes back a while after the start: the game waits for it, in the player's words, and then
    // opens the village from it, in the language that the save chose, and saves into it.
    [Theory]
    [InlineData("en-GB", "en", "Your village is out of reach")]
    [InlineData("es-ES", "es", "Tu pueblo no está a mano")]
    [InlineData("en-GB", "es", "Your village is out of reach")]
    public void ASaveBehindALinkToAFolderNotThereYetIsWaitedForAndThenOpenedAndWritten(
        string locale,
        string chosen,
        string title
    )
    {
        // In the third case the machine is set to English and the save to Spanish. The message is
        // in English, because the choice lies in the file that cannot be reached, and the village
        // then opens in Spanish.
        using var game = GameDriver.Settled(
            new() { Locale = locale },
            () => Preferences.SetString(Localization.preferenceKey, chosen)
        );
        game.Quit();
        using var elsewhere = new ScratchFolder();
        var (synced, away) = (Path.Combine(elsewhere.Path, "synced"), Path.Combine(elsewhere.Path, "away"));
        var file = Path.Combine(game.Profile, "preferences.json");
        Directory.CreateDirectory(synced);
        // The save gets another name in the synced folder and a link takes its old place. Moving
        // that folder away leaves the link pointing at nothing.
        File.Move(file, Path.Combine(synced, "village.json"));
        File.CreateSymbolicLink(file, Path.Combine(synced, "village.json"));
        Directory.Move(synced, away);

        game.Launch();
        game.WaitFor("SaveOutOfReach");
        Assert.True(game.Sees($"text:{title}"));
        Assert.Contains(Path.Combine(synced, "village.json"), game.TextOf("SaveOutOfReach/Panel/Message"));
        game.Wait(12);
        // Twelve seconds of waiting must not make the game create the folder and start a new save
        // in it. The move below needs the path to be free as well.
        Assert.False(Directory.Exists(synced));

        Directory.Move(away, synced);
        // Taken before the village opens, so that a later time on the file proves that the game
        // wrote to it.
        var written = File.GetLastWriteTimeUtc(Path.Combine(synced, "village.json"));
        game.WaitForVillage();
        Assert.Equal("5,000", game.TextOf("CoinCounter"));
        Assert.Equal(chosen, game.Ask(() => Localization.Instance.SelectedLanguageCode));
        Assert.False(game.Sees("SystemDialog"));
        // Adds 25 to the 5,000, so the next launch shows 5,025 only if the save went through the
        // link and was read back.
        game.Run(() => GameManager.CurrencyManager.AddTo(Currency.Coins, 25, 0, 0));
        game.Quit();
        // The link must still be a link to the same target. A save that put a new file in its
        // place would cut the village off from the synced folder.
        Assert.Equal(Path.Combine(synced, "village.json"), new FileInfo(file).LinkTarget);
        Assert.Empty(DamagedCopies(game));
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(synced, "village.json")) > written);
        game.Launch();
        game.WaitForVillage();
        Assert.Equal("5,025", game.TextOf("CoinCounter"));
    }

    /// <summary>
    /// Gives names without folders, sorted, because the order in which a directory lists its files
    /// is not fixed.
    /// </summary>
    static string[] DamagedCopies(GameDriver game) =>
        [.. Directory.GetFiles(game.Profile, "preferences.damaged-*").Select(Path.GetFileName).Order()!];

    [Fact]
    public void FourSideRecordsThatDoNotReadAreNamedAndTheVillageIsKept()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.Delete(Path.Combine(game.Profile, "preferences.last-good.json"));
        File.WriteAllText(file, Damaged(File.ReadAllText(file), "four side records"));
        game.ExpectError("does not hold a readable SavedActivities");
        // This record lies outside the village's save, under a key of its own, and is checked here
        // by the error it logs.
        game.ExpectError("[CrossPromo] The configuration cannot be read");
        // The line breaks on both sides of each part make it a whole line of the list, so extra
        // words in a line would fail.
        StartPastTheMessage(
            game,
            "damaged",
            "there was no good copy. These could not be read, and start afresh:\n•",
            "\n• the village's visitors and events\n",
            "\n• the furniture on sale in the shop\n",
            "\n• the packs on offer\n",
            "\nEverything else is kept."
        );
        Assert.Equal("Puddleby", game.Ask(() => GameVariables.Village.Value?.townName));
    }

    [Fact]
    public void ASaveOfAnotherKindWithNoGoodCopyIsToldAsAFreshStart()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.Delete(Path.Combine(game.Profile, "preferences.last-good.json"));
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // The file remains valid JSON, but the save is a flag where a text belongs.
        values["CollectionN"] = true;
        File.WriteAllText(file, values.ToJsonString());
        game.ExpectError("cannot read CollectionN");
        // The test stops at the message and does not use the shared helper, which goes on to
        // expect the profile's 5,000 coins.
        game.Launch();
        game.WaitFor("SystemDialog");
        Assert.True(
            game.Sees("text:Your save file was damaged and there was no good copy, so the village starts anew.")
        );
        Assert.Equal(values.ToJsonString(), File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsWhatThePlayerHearsOfAndTheGameSavesOnceItIsGone()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        // Only preferences.json gives way to a folder. The last good copy is left in place, and
        // the helper still has to find 5,000 coins.
        File.Delete(file);
        Directory.CreateDirectory(file);
        StartPastTheMessage(
            game,
            "a folder stands where preferences.json belongs",
            "holds a folder named preferences.json"
        );

        // The next try, five seconds after the last, writes the file.
        Directory.Delete(file);
        // The limit of 6 seconds is the five between two tries and one to spare.
        game.WaitUntilOnDisk(() => File.Exists(file), seconds: 6);
        Assert.False(game.Sees("SystemDialog"));
    }

    [Theory]
    [InlineData("\"thirty\"")]
    [InlineData("30.5")]
    public void AnAgeThatIsNoWholeNumberIsSetAsideAndAskedAgain(string age)
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // The age is a key beside the save, not an entry in it. Parsing the argument puts in a
        // JSON text for "thirty" with its quotes, and a number for 30.5.
        values["PlayerAge"] = JsonNode.Parse(age);
        File.WriteAllText(file, values.ToJsonString());

        game.ExpectError($"PlayerAge holds {age}, not a whole number");
        game.Launch();
        // The age prompt itself is awaited, with no damage message before it: only the age is
        // asked for again.
        game.WaitFor("Age");
        Assert.Contains(age, File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }

    static void OpenTheLastGoodCopy(GameDriver game) =>
        StartPastTheMessage(game, "damaged", "Your save file was damaged, so we opened the last good copy.");

    // The village behind the message is the saved one, with the profile's 5,000 coins.
    static void StartPastTheMessage(GameDriver game, string loggedError, params string[] message)
    {
        // The error is logged during the start, so it has to be announced before Launch.
        game.ExpectError(loggedError);
        game.Launch();
        game.WaitFor("SystemDialog");
        // Each part is looked for by itself and given as the failure's text, which shows the one
        // that is missing.
        Assert.All(message, part => Assert.True(game.Sees($"text:{part}"), part));
        game.ClickText("OK");
        game.WaitForVillage();
        Assert.Equal("5,000", game.TextOf("CoinCounter"));
    }

    /// <summary>
    /// Returns the file's text with one kind of damage. The file is a JSON object whose CollectionN
    /// is a text, itself a JSON array of entries with an IdVariable and a value, and that value is
    /// often JSON text again. Damage can therefore sit at any of these depths while the layers
    /// around it still read. Changes to an entry reach the result only when entries is written back
    /// into CollectionN.
    /// </summary>
    static string Damaged(string file, string damage)
    {
        // The input has to be a whole, readable save, since it is taken apart here for each kind
        // of damage, even those that use none of its entries.
        var values = JsonNode.Parse(file)!.AsObject();
        var save = (string)values["CollectionN"]!;
        // The position of the first character of the first id: where the marker begins plus the
        // marker's 14 characters, so a marker at 10 gives 24.
        var id = save.IndexOf("\"IdVariable\":\"", StringComparison.Ordinal) + "\"IdVariable\":\"".Length;
        var entries = JsonNode.Parse(save)!.AsArray();
        // First throws when nothing matches, so a record missing from the save fails the test
        // instead of leaving the file undamaged.
        JsonNode Entry(Func<JsonNode, bool> which) => entries.First(entry => which(entry!))!;
        switch (damage)
        {
            case "an empty save":
                values["CollectionN"] = "[]";
                break;
            case "an empty text":
                values["CollectionN"] = "";
                break;
            case "an empty save given again":
                // Done on the text because a JsonObject cannot hold a key twice. The closing brace
                // is cut off and a second CollectionN added, so that the real save comes first and
                // an empty one after it.
                return file.TrimEnd()[..^1] + ",\"CollectionN\": \"[]\"}";
            case "a character of the village":
                var village = Entry(entry => (string)entry["IdVariable"]! == GameVariables.Village.Token);
                var text = (string)village["value"]!;
                // Takes the first colon from the middle of the text on and swaps it for "=", as in
                // "a":1 becoming "a"=1. The array and the entry around it still read.
                var colon = text.IndexOf(':', text.Length / 2);
                village["value"] = text[..colon] + "=" + text[(colon + 1)..];
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "the coins' record":
                // The coins are found by their content, so this relies on the profile's 5,000. A
                // letter O then replaces a zero, and 5O00 is no number.
                var coins = Entry(entry => ((string?)entry["value"])?.StartsWith("{\"amount\":5000") == true);
                coins["value"] = ((string)coins["value"]!).Replace("5000", "5O00");
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "the critters' record":
                var critters = Entry(entry => (string)entry["IdVariable"]! == CritterVariables.Locations.Token);
                critters["value"] = ((string)critters["value"]!).Replace(":", "=");
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "every record":
                // Only values that begin as an object or an array are replaced, by a text whose
                // brackets are never closed. Plain values, such as flags, stay as they are.
                foreach (var entry in entries)
                    if ((string?)entry!["value"] is ['{' or '[', ..])
                        entry["value"] = "{\"broken\": [1,2";
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "a station's yield":
                // Here an entry is added, not altered. Its id is worked out from the station's
                // collection and the variable's name, and its value has "=" where JSON needs a
                // colon.
                var yield = StableGuid.From($"{StationJobs.Collection}:Recycler_ResultJson").ToString();
                entries.Add(new JsonObject { ["value"] = "{\"amount\"=2}", ["IdVariable"] = yield });
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "four side records":
                foreach (
                    var token in new[]
                    {
                        ActivityVariables.SavedUserActivities.Token,
                        StoreVariables.DecorationStoreData.Token,
                        StoreVariables.IAPStoreData.Token,
                    }
                )
                {
                    var entry = Entry(entry => (string)entry["IdVariable"]! == token);
                    entry["value"] = ((string)entry["value"]!).Replace(":", "=");
                }
                values["CollectionN"] = entries.ToJsonString();
                // The fourth record is not among the entries: it lies beside CollectionN under its
                // own key, so it is changed in values directly.
                var advert = (string)values[QuorvathCrossPromo.CrossPromoManager.ConfigKey]!;
                values[QuorvathCrossPromo.CrossPromoManager.ConfigKey] = advert.Replace(":", "=");
                break;
            case "a flag":
                // The first entry that holds "True" is taken, whichever flag that is, and "Tru" no
                // longer reads as one.
                Entry(entry => (string?)entry["value"] == "True")["value"] = "Tru";
                values["CollectionN"] = entries.ToJsonString();
                break;
            case "a letter of an id":
                // Changes the id's first character and keeps its length. The ids are GUIDs, and z
                // is no hexadecimal digit, so the JSON still reads while the id does not.
                values["CollectionN"] = save[..id] + "z" + save[(id + 1)..];
                break;
            case "a text":
                values["CollectionN"] = "garbage";
                break;
            case "a save of another kind":
                values["CollectionN"] = true;
                break;
            case "a number":
                values["CollectionN"] = 5;
                break;
            default:
                // "no save at all" ends here, and so does any name without a case above, so a new
                // kind of damage needs its own case to be tested.
                return "{}";
        }
        return values.ToJsonString();
    }
}
