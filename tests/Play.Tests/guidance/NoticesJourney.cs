/*
 * Checks how the game tells the player news: toasts inside the game, pointers to places on the
 * map, and notifications scheduled for when the game is in the background. Toasts are queued
 * through Toasts and read back from the screen, with waits sized to a toast's turn of a little
 * over three seconds. The pointer tests compare positions on the screen with positions in the
 * world. The last test pauses and resumes the app and reads the schedule from Centre.
 */
namespace Sprillholm.Play.Tests;

public class NoticesJourney
{
    static InGameNotificationManager Toasts => GameManager.InGameNotificationManager;
    /// <summary>
    /// The cast gives access to the list of scheduled notices and to the file they are kept in.
    /// </summary>
    static LocalNotificationCentre Centre => (LocalNotificationCentre)Tarvel.Notifications.Centre;

    [Fact]
    public void ToastsTakeTurnsReplaceTheirLikeAndLeadToTheirScreen()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // A toast queued while notifications are disabled is dropped, so x9 must not turn up
            // later.
            Toasts.DisableNotifications();
            Toasts.QueueDecorationNotification(9, 1003);
            Toasts.EnableNotifications();
            Toasts.QueueDecorationNotification(1, 1001);
            Toasts.QueueDecorationNotification(2, 1002);
            Toasts.QueueNotification(InGameNotificationType.Quest, "Shop!", 3, 7, -1, -1, Quest.BuyDresses);
            // A newer toast for the same item replaces the older one. Item 1001 keeps its first
            // turn and now reads x4, while 1002 reads x3 and comes after the quest, so five calls
            // give three toasts.
            Toasts.QueueDecorationNotification(3, 1002);
            Toasts.QueueDecorationNotification(4, 1001);
        });
        List<string> shown = [];
        // Each toast is read one second into its turn, and a turn takes 3.35 seconds in all. The
        // quest's toast shows its text under a different name.
        for (var turn = 0; turn < 3; turn++)
        {
            game.Wait(1);
            shown.Add(game.TextOf(game.Sees("ToastProgress") ? "ToastProgress" : "ToastText"));
            game.Wait(2.35);
        }
        Assert.Equal(["x4 All yours!", "3/ 3", "x3 All yours!"], shown);
        game.Wait(0.5);
        Assert.False(game.Sees("ToastText"));

        // Bought in the shop, the news waits until the shop has closed.
        game.Click("StoreButton");
        game.Run(() => Toasts.QueueDressNotification(1, 200020260));
        game.Wait(1);
        Assert.False(game.Sees("ToastText"));
        game.Back();
        game.Click("ToastGo");
        // The button is clicked a second time on purpose: a single screen may be open afterwards.
        game.Click("ToastGo");
        game.Wait(1);
        Assert.Equal(
            ("CharacterCustomizationPopup", 1),
            game.Ask(() => (Tarvel.PopUp.Top!.ScreenName, Tarvel.PopUp.NavigationStackCount))
        );
        Assert.True(game.Sees("text:Hats"));
    }

    [Fact]
    public void AToastWaitsUntilTheAnnouncementItCameWithIsClosed()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            GameManager.BFDs.ShowNewCritterBFD(null);
            Toasts.QueueDecorationNotification(1, 1001);
        });
        // Four seconds are longer than a toast's turn, so a toast that had run unseen behind the
        // announcement would be used up and missing after Accept.
        game.Wait(4);
        Assert.False(game.Sees("ToastText"));

        game.Click("Accept");
        game.Wait(1);
        Assert.Equal("x1 All yours!", game.TextOf("ToastText"));
    }

    // A popup's title sits where the toast shows. The gifts of the news are toasted as it closes, and the next start-up
    // event opens at once; a critter's reward is toasted while its book is open.
    [Fact]
    public void NewsWaitsOutAPopupWhicheverCameFirst()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Here the toast is queued first and the popup opens straight after it, and still the
            // popup wins. With the critter book below the order is the other way round, and the
            // toast has to wait as well.
            Toasts.QueueDecorationNotification(1, 1001);
            VillageSceneManagers.ForceRateMeTest();
        });
        game.Wait(1.5);
        Assert.True(game.Sees("RateUsPopup/Close") && !game.Sees("ToastText"));

        game.Click("RemindMeLater");
        game.Wait(1);
        Assert.Equal("x1 All yours!", game.TextOf("ToastText"));
        // Lets the first toast finish, so that the text seen at the end can only belong to the
        // second.
        game.Wait(4);
        game.Click("BestiaryButton");
        game.Run(() => Toasts.QueueDressNotification(1, 200020260));
        game.Wait(4);
        Assert.False(game.Sees("ToastText"));
        game.Back();
        game.Wait(1);
        Assert.Equal("x1 All yours!", game.TextOf("ToastText"));
    }

    [Fact]
    public void AToastStandsClearOfTheTopRowAndStepsAsideForAnAnnouncement()
    {
        using var game = GameDriver.Settled();
        // The extra counters make the top row as full as this test needs it, with less room for
        // the toast.
        game.Run(() => VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, false));
        game.Wait(1);
        game.Run(() => Toasts.QueueDecorationNotification(1, 1001));
        game.Wait(1);
        Assert.True(game.Ask(() => StandsClearOf("PebbleCounter", "TrinketCounter", "MenuButton")));
        // This time the toast is already showing when the announcement comes. It must go and then
        // return after Accept, not count as read.
        game.Run(() => GameManager.BFDs.ShowNewCritterBFD(null));
        game.Wait(1);
        Assert.False(game.Sees("ToastText"));
        game.Click("Accept");
        game.Wait(1);
        Assert.Equal("x1 All yours!", game.TextOf("ToastText"));

        // The screen that its button opens, it may cover.
        game.Wait(4);
        game.Run(() => Toasts.QueueDecorationNotification(1, 1002));
        game.Click("ToastGo");
        game.Wait(1);
        Assert.True(game.Ask(() => StandsClearOf("Zoom", "Tabs")));
    }

    /// <summary>
    /// Compares the toast's area on the screen with each of the others, so a single overlap is
    /// enough for false.
    /// </summary>
    static bool StandsClearOf(params string[] others) =>
        others.All(other => !Player.AreaOf("Toast").Overlaps(Player.AreaOf(other)));

    [Fact]
    public void ThePointerHugsTheEdgeOnItsTargetsSideAndTakesTheCameraThere()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // The two targets lie beyond opposite sides of the view. The pointer serves the east
            // one first and turns to the west one when that is removed. The ranges mirror each
            // other about the middle of the screen at 640: 1170 to 1220 is as far from it as 60 to
            // 110.
            MapPointerAlertManager.AddNotification("east", new SceneObject("East").At(30, 1).Spawn(), "icons/map", 1);
            MapPointerAlertManager.AddNotification("west", new SceneObject("West").At(-22, 1).Spawn(), "icons/map", 2);
            Headless.Wait(2);
            Assert.InRange(Player.Locate("MapPointer").X, 1170, 1220);
            // Beside the view it waits level with its target, which stands well inside the border's reach.
            Assert.Equal(1, Scenes.Find<MapPointerAlert>()!.Object.Position.Y, tolerance: 0.05f);

            MapPointerAlertManager.RemoveNotification("east");
            Headless.Wait(2);
            Assert.InRange(Player.Locate("MapPointer").X, 60, 110);

            // Clicking the pointer moves the camera to its target, so the pointer ends up in the
            // middle of the screen.
            Player.Click("MapPointer");
            Headless.Wait(2);
            Assert.Equal(-22, Camera.Main.Object.Position.X, tolerance: 0.1f);
            Assert.Equal(640, Player.Locate("MapPointer").X, tolerance: 4f);
        });
    }

    // Waiting at the edge of the screen, the pointer moves up or down from a face that is where it would wait.
    [Fact]
    public void ThePointerAtTheEdgeLeavesAFaceThatStandsThereInSight()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            MapPointerAlertManager.AddNotification("west", new SceneObject("West").At(-40, 1).Spawn(), "icons/map", 1);
            Headless.Wait(2);
            var figure = Scenes.All<SprillCharacterController>().First(figure => figure.IsLive);
            var head = Camera.Main.ScreenToWorld(Player.Locate("MapPointer"));
            // Puts a villager so that the middle of its upper half is right where the pointer
            // waits. That half runs from 0.5 to 1 of the height, which makes its middle 0.75.
            figure.Object.Position = head - new Vector2(0, figure.body.Area.Height * 0.75f);
            Headless.Wait(1);
            // The bounds are read after the wait, together with the pointer's area, so both
            // describe the same moment.
            var body = figure.body.Bounds;
            var face = new Box(
                Camera.Main.WorldToScreen(body.Min + new Vector2(0, body.Height / 2)),
                Camera.Main.WorldToScreen(body.Max)
            );
            Assert.False(Player.AreaOf("MapPointer").Overlaps(face), $"{Player.AreaOf("MapPointer")} {face}");
        });
    }

    // Once the inventor is busy, as after the lab is bought, her pin goes without waiting for a tap on her.
    [Fact]
    public void ASellersPinGoesWhenSheIsNoLongerWorthAVisit()
    {
        // The pin must be there first, or its absence at the end would prove nothing. Setting her
        // return date makes her busy, and the pin has 0.2 seconds to go.
        using var game = GameDriver.Settled();
        game.Wait(2);
        bool Pinned() => MapPointerAlertManager.Waiting.Any(entry => entry.id == NPCSellerController.Inventor);
        Assert.True(game.Ask(Pinned));
        game.Run(() => NPCSellerController.Find(NPCSellerController.Inventor).UpdateReturnDate());
        game.Wait(0.2);
        Assert.False(game.Ask(Pinned));
    }

    [Fact]
    public void MinimisingSchedulesFromTheSavedTimersAndReturningClearsThem()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var now = NTimeManager.CurrentTime;
            // The saved timers are set to known distances from now before pausing, because pausing
            // is what builds the schedule.
            ExpeditionVariables.Return.Value = now.AddMinutes(10);
            CritterVariables.NextSpawn.Value = now.AddHours(2);
            StoreVariables.DecorationStoreReload.Value = now.AddMinutes(45);
            TouristVariables.SpawnTime.Value = now.AddHours(5);
            RequestVariables.LastAssigned.Value = default;
            // The 45 and 300 minutes below are the shop's reload and the tourist's arrival set
            // above, while nothing is due at exactly 10 or 120 minutes. The comparison also fixes
            // the order and which notices repeat, and it rounds to whole minutes.
            App.SetPaused(true);
            (int Minutes, bool Repeats)[] expected =
            [
                (30, false),
                (45, true),
                (300, true),
                (480, true),
                (720, true),
                (1440, true),
                (4320, true),
            ];
            Assert.Equal(
                expected,
                Centre.Scheduled.Select(notice =>
                    ((int)Math.Round((notice.FireTime - now).TotalMinutes), notice.RepeatInterval is not null)
                )
            );
            Assert.Contains("muddy and proud", File.ReadAllText(LocalNotificationCentre.ListPath));

            // Coming back must clear both the schedule and its file, or notices would still arrive
            // during play.
            App.SetPaused(false);
            Assert.Empty(Centre.Scheduled);
            Assert.False(File.Exists(LocalNotificationCentre.ListPath));

            foreach (
                var (key, forbidding, allowing) in new[]
                {
                    ("NotifcationsRegistered", 0, 1),
                    ("NOTIFLOCK", 1, 0),
                    ("PlayerAge", 100, 30),
                }
            )
            {
                Preferences.SetInt(key, forbidding);
                GameManager.Notifications.SetNotifications();
                Assert.Empty(Centre.Scheduled);
                Preferences.SetInt(key, allowing);
            }
        });
    }
}
