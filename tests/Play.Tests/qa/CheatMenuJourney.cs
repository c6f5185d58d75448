/*
 * Drives a running game through its QA menu by clicking and typing as a tester would, then checks
 * the outcome on screen and in the game's own state. Each test starts a game of its own, most of
 * them through Tester.Start, which writes the QA preferences beforehand so that QaButton shows.
 * Press pauses 0.6 seconds after each click, so most texts can be read straight after it, while
 * WaitFor and WaitUntil cover results that take longer. State is read through Ask and changed
 * through Run.
 */
namespace Sprillholm.Play.Tests;

public class CheatMenuJourney
{
    [Fact]
    public void The_code_opens_the_menu_and_its_button_stays_after_a_restart()
    {
        using var game = GameDriver.Settled();
        // This game starts without the preferences that Tester.Start writes, so the button has to
        // be missing until the code has been entered.
        Assert.False(game.Sees("QaButton"));

        game.Press("MenuButton", "SettingsButton", "Settings_Code");
        game.Fill("Code", "ñtulvar");
        game.Press("Accept");
        game.WaitFor("TimeSection");
        // ShowOnMenu works as a toggle: this press makes QaButton outlast the restart, and the
        // press after the restart takes it away again.
        game.Press("ShowOnMenu", "Close");
        Assert.True(game.CanClick("StoreButton"));

        game.RestartIntoVillage();
        Assert.True(game.Ask(() => CheatsManager.SHDB is not null));
        game.Press("QaButton", "ShowOnMenu");
        Assert.False(game.Sees("QaButton"));
    }

    [Fact]
    public void Money_is_paid_and_only_real_products_are_claimed()
    {
        using var game = Tester.Start();
        game.Pay(500);
        Assert.Equal("Cheat Result: You got paid", game.TextOf("Result"));
        game.Press("Close");
        // The game starts with 5,000 coins, which the 500 bring to 5,500. The wait gives the
        // counter time to show the new sum.
        game.Wait(3);
        Assert.Equal("5,500", game.TextOf("CoinCounter"));

        game.Open("Packs");
        game.Fill("Product", "8");
        game.Press("Claim");
        Assert.Equal("Cheat Result: No product has the code 8", game.TextOf("Result"));
        game.Fill("Product", "52");
        // Click rather than Press, because a real product is recognised by the rewards popup
        // coming up on top, not by a text read after a fixed pause.
        game.Click("Claim");
        game.WaitUntil(() => Tarvel.PopUp.Top is RewardsBFD);
    }

    [Fact]
    public void Time_runs_ahead_until_it_is_reset_or_the_game_restarts()
    {
        using var game = Tester.Start();
        // Taken before the clock moves, as the baseline for the store's next reload.
        var restock = game.Ask(() => StoreVariables.DecorationStoreReload.Value);
        game.Open("Time");
        game.Fill("Days", "1");
        game.Fill("Hours", "2");
        game.Press("Overwrite");
        // The text is compared to the minute, so the run has to begin at a fixed moment, 1 day and
        // 2 hours before the one shown.
        Assert.Equal("Overwritten: 16/04/2026 12:10 PM", game.TextOf("Overwritten"));

        game.Press("Close", "StoreButton");
        // With the clock 26 hours ahead, the opened store must have moved its reload on by more
        // than 20 hours, a bound that leaves some slack.
        Assert.True(game.Ask(() => StoreVariables.DecorationStoreReload.Value) > restock.AddHours(20));
        game.Press("Close", "QaButton");
        Assert.Equal(TimeSpan.FromHours(26), game.ClockAhead());
        game.Press("Reset");
        Assert.Equal(TimeSpan.Zero, game.ClockAhead());

        // This time the restart, not Reset, has to clear the offset.
        game.Press("Overwrite");
        game.RestartIntoVillage();
        Assert.Equal(TimeSpan.Zero, game.ClockAhead());
    }

    [Fact]
    public void A_method_runs_and_an_edited_variable_is_kept_only_when_saved()
    {
        using var game = Tester.Start();
        game.Open("Methods");
        game.Fill("Filter", "ShowPoi");
        game.Press("text:ShowPointers", "Apply");
        // Only the frame rate may vary between runs, so the pattern fixes resolution and refresh
        // rate and lets through any number with one decimal, such as 59.9.
        Assert.Matches(@"^1280 x 720 @ 60Hz \d+\.\d FPS$", game.TextOf("Fps"));

        game.Open("Variables");
        game.Fill("Filter", "User:Days");
        game.Fill("Value", "7");
        game.Press("Cancel");
        Assert.False(game.Sees("Pending"));
        game.Fill("Filter", "User:Days");
        game.Fill("Value", "12");
        // Clearing the filter and reopening the menu must both leave the edit pending, marked
        // under User, while the variable itself still reads 0 until Save.
        game.Press("ClearFilter", "Close", "QaButton");
        Assert.True(game.Sees("User/Pending"));
        Assert.Equal(0, game.Ask(() => TestSaveManager.Days.Value));

        game.Press("Save");
        Assert.False(game.Sees("Pending"));
        game.RestartIntoVillage();
        Assert.Equal(12, game.Ask(() => TestSaveManager.Days.Value));
    }

    [Fact]
    public void An_activity_is_forced_in_and_the_village_grows_without_losing_a_wallpaper()
    {
        using var game = Tester.Start();
        game.Open("Activities");
        game.Fill("Activity id", "77");
        game.Press("Set to now");
        Assert.Equal("Cheat Result: There's no exist an activity with this id", game.TextOf("Result"));
        // Picks an activity that the database has and the village lacks, instead of a fixed id, so
        // the test doesn't depend on which ones are running. First throws if the village already
        // has them all.
        var absent = game.Ask(() =>
            NActivityDatabase
                .GetAllActivities()
                .First(each => VillageSceneManagers.Activities.FindActivity(each.id) is null)
                .id
        );
        game.Fill("Activity id", $"{absent}");
        game.Press("Override and reload");
        game.WaitUntil(() => VillageSceneManagers.Activities.FindActivity(absent) is not null);
        game.WaitForVillage();
        // The village is the scene that the director has up, so the activity can join it without a reload too.
        game.Press("Reload scene");
        Assert.Equal("Cheat Result: Scene Reloaded", game.TextOf("Result"));
        game.Wait(2);
        // The second pick asks the current scene for its generated controllers, not the village
        // for its activities, and passes over the Background type.
        var next = game.Ask(() =>
            NActivityDatabase
                .GetAllActivities()
                .First(each =>
                    each.type != NActivityType.Background
                    && NSceneManager.CurrentScene!.GetGeneratedActivityControllerById(each.id) is null
                )
                .id
        );
        game.Fill("Activity id", $"{next}");
        game.Press("Override");
        Assert.Equal("Cheat Result: Activity Loaded", game.TextOf("Result"));
        game.WaitUntil(() => VillageSceneManagers.Activities.FindActivity(next) is not null);
        game.WaitForVillage();

        // A known wallpaper is written into the first floor of House001 before the unlocks, so
        // that its loss while the village grows would show at the end.
        var wallpaper = game.Ask(() => DecorationItemsDatabase.GetItemByInventoryID(1034)!.uniqueID);
        game.Run(() =>
            GameManager.ChangeData(village => village.houses["House001"].floors[0].wallpaperGUID = wallpaper)
        );
        game.Open("General");
        game.Press("Unlock maps", "Unlock all");
        game.Click("Max villagers");
        // The restart builds the village anew, so the 30 villagers, the 15 floors and the
        // wallpaper checked below are what was kept, not what happened to be on screen.
        game.RestartIntoVillage();
        Assert.Equal(
            (30, 15),
            game.Ask(() =>
                (
                    VillageSceneManagers.Rovevevads.InstancedVillagers.Count,
                    VillageSceneManagers.Town.UnlockedFloorsCount
                )
            )
        );
        Assert.Equal(wallpaper, game.Ask(() => GameManager.Data.houses["House001"].floors[0].wallpaperGUID));
    }

    [Fact]
    public void A_device_gets_the_servers_other_cheats_once_its_mailed_key_is_verified()
    {
        using var game = Tester.Start();
        game.Run(() => TarvelframeworkCheats.SubscribeUser("Robin"));
        game.Wait(1);
        // Sent before the device is verified, the cheat must leave the balance at 5,000.
        game.Run(() => TarvelframeworkCheats.RunCheat("coins", "40"));
        game.Wait(1);
        Assert.Equal(5000, game.Coins());

        // The key is the last six characters of the mail. Trim matters, as a line break at the end
        // would otherwise be counted among them.
        var mail = game.Ask(() => File.ReadAllText(LocalQaServer.Outbox).Trim());
        Assert.StartsWith("To robin@sprillholm.example", mail);
        game.Run(() => TarvelframeworkCheats.VerifyUser(mail[^6..]));
        game.WaitFor("text:Verified");
        game.Run(() => TarvelframeworkCheats.RunCheat("coins", ""));
        game.WaitFor("text:Missing parameters: %%0%% in the cheat coins");
        game.Run(() => TarvelframeworkCheats.RunCheat("coins", "40"));
        // Only the cheat sent with its parameter after verification counts: 5,000 + 40 = 5,040.
        game.Wait(1);
        Assert.Equal(5040, game.Coins());
    }

    [Fact]
    public void The_menu_opens_once_also_in_a_scene_that_loads_it_afresh()
    {
        using var game = new GameDriver(
            new() { Settings = { [Scenes.FirstSceneSetting] = nameof(TestCheatComponent) } }
        );
        game.Wait(0.5);
        // Both calls are made within one Run, a second of game time apart, so the second comes
        // when the menu is already up and may not add another popup to the stack.
        game.Run(() =>
        {
            Tarvel.CheatsManager.OpenCheatsMenu();
            Headless.Wait(1);
            Tarvel.CheatsManager.OpenCheatsMenu();
            Headless.Wait(1);
        });
        Assert.Equal(1, game.Ask(() => Tarvel.PopUp.NavigationStackCount));
    }
}
