/*
 * Checks services that the whole game leans on: the event queue, the daily quests, the start of
 * the tool managers, saving on loss of focus and screen fades. Most tests run Bootstrapper.Execute
 * first, because GameManager and the transitions are reached through static members; the hub test
 * builds its own Tarvel instead. Time is moved by the test, either through the sandbox's clock or
 * through the testers' offset in NTimeManager.
 */
namespace Sprillholm.Game.Tests;

public class GameCoreTests
{
    [Fact]
    public void AnOverrideGoesFirstAndALockedOneKeepsTheHeadButNothingIsDropped() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var ran = "";
            GameManager.QueueEvent(() => ran += "a");
            GameManager.QueueEvent(() => ran += "b", overrideQueue: true, lockQueue: true);
            // b is locked at the head, so c goes in right behind it: b, c, a, d once d has joined
            // the end. After b has run the head is c, which is not locked, so e goes before it,
            // and the rest run as e, c, a, d.
            GameManager.QueueEvent(() => ran += "c", overrideQueue: true);
            GameManager.QueueEvent(() => ran += "d");
            GameManager.TryTriggerEventFromQueue();
            Assert.Equal("b", ran);
            GameManager.QueueEvent(() => ran += "e", overrideQueue: true);
            while (!GameManager.IsEventQueueEmpty)
                GameManager.TryTriggerEventFromQueue();
            Assert.Equal("becad", ran);
        });

    [Fact]
    public void TheQuestDayTurnsAtLocalMidnight() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var game = GameManager.instance;
            // The sandbox's day is 15 April 2026, so the next quests are due at the midnight that
            // begins the 16th.
            GameManager.UpdateQuestsStatus(false);
            Assert.Equal(new DateTime(2026, 4, 16), game.NextDailyQuests);
            Assert.NotNull(GameManager.Stores.GetDecorationFromProductGuid(game.DailyRewardProductGUID));

            (game.DailyRewardProgress, game.DailyRewardRedeemed) = (2, true);
            // A second update on the same day must keep the progress and the redeemed reward.
            GameManager.UpdateQuestsStatus(true);
            Assert.Equal((2, true), (game.DailyRewardProgress, game.DailyRewardRedeemed));

            // Fourteen hours lead past midnight, and the update then clears both.
            Headless.MoveClock(TimeSpan.FromHours(14));
            GameManager.UpdateQuestsStatus(false);
            Assert.Equal((0, false), (game.DailyRewardProgress, game.DailyRewardRedeemed));
        });

    [Fact]
    public void OnAClockMovedOnByTheTestersTheQuestDayTurnsOnceAtThatClocksMidnight() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var game = GameManager.instance;
            // Two days on it is 17 April, so the next turn is due on the 18th. A midnight taken
            // from the unmoved clock, the 16th, would already be past, and each update would wipe
            // the progress again.
            NTimeManager.OverwriteCurrentTime(TimeSpan.FromDays(2));
            GameManager.UpdateQuestsStatus(false);
            Assert.Equal(new DateTime(2026, 4, 18), game.NextDailyQuests);

            (game.DailyRewardProgress, game.DailyRewardRedeemed) = (2, true);
            GameManager.UpdateQuestsStatus(false);
            Assert.Equal((2, true), (game.DailyRewardProgress, game.DailyRewardRedeemed));
        });

    [Fact]
    public void AToolManagerThatFailsToStartLeavesTheOthersStarted() =>
        Sandbox.Run(() =>
        {
            var hub = new Tarvel();
            // Only two managers are set on the hub. The missing ones must cost one logged error
            // and not keep the store manager from being initialized.
            new SceneObject("Hub", hub)
                .Containing(hub.adsManager = ToolAdsManager.Create(), hub.iapManager = ToolIAPManager.Create())
                .Spawn();
            Headless.ExpectError("A tool manager is not set on the hub");
            Headless.Wait(1);
            Assert.True(hub.iapManager.Object.Get<TarvelStoreManager>()!.IsInitialized());
        });

    [Fact]
    public void LosingFocusWritesTheSave() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            Headless.Step();
            // A number this unusual can be searched for in the saved text without matching
            // something else.
            GameVariables.Level.Value = 1234567;
            App.SetFocus(false);
            Assert.Contains("1234567", Preferences.GetString("CollectionN"));
        });

    [Fact]
    public void AFadeTakesItsTimeAndAnInterruptedOneNeverReports() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var (fade, reports) = (Tarvel.Transitions, "");
            fade.FadeIn(3, () => reports += "in");
            Headless.Wait(1.5);
            // Half of the three seconds have passed, so the threshold is near 0.5; the range
            // allows for the length of a step. Input is off during the fade.
            Assert.InRange(fade.FadeMaterial.Threshold, 0.45, 0.55);
            Assert.False(Input.EventsEnabled);

            fade.FadeOut(0.5f, () => reports += "out");
            // Long enough for the first fade to have ended too, had it gone on. Only "out" may be
            // reported, and input must be back.
            Headless.Wait(3);
            Assert.Equal(("out", 0, true), (reports, fade.FadeMaterial.Threshold, Input.EventsEnabled));
        });
}
