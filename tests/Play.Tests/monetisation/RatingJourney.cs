namespace Sprillholm.Play.Tests;

public class RatingJourney
{
    [Fact]
    public void ThePromptComesAfterTheDailyRewardOnceADayUntilItIsTurnedDown()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            Preferences.Delete(RatePrompt.DontShowKey);
            DailyRewardManager.NextDayReward.Value = Device.Now.AddHours(23.5);
        });
        game.Click("RemindMeLater");

        Assert.False(AsksAfter(hours: 23, dailyReward: false));
        Assert.True(AsksAfter(hours: 1.1, dailyReward: true));
        game.Click("DontShowAgain");
        Assert.False(AsksAfter(hours: 48, dailyReward: true));

        bool AsksAfter(double hours, bool dailyReward)
        {
            game.MoveClock(TimeSpan.FromHours(hours));
            game.RestartIntoVillage();
            game.Wait(2);
            if (dailyReward)
            {
                game.Click("DailyRewardPopup/Close");
                game.Wait(4);
            }
            return game.Sees("RateUsPopup");
        }
    }

    // Closing the welcome pack gives its gifts and opens the prompt at once. A gift's toast over the prompt would hide
    // its title and put the toast's go button where the prompt's close button stands.
    [Fact]
    public void TheWelcomeGiftsAreToastedOnlyOnceThePromptThatFollowsHasClosed()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            Preferences.Delete(RatePrompt.DontShowKey);
            WhatsNewManager.WhatsNewOpened.Value = false;
        });
        game.Follow("WhatsNewPopup/Accept");
        game.WaitFor("RateUsPopup");
        for (var sample = 0; sample < 12; sample++)
        {
            game.Wait(0.25);
            Assert.False(game.Sees("Toast"), "a gift's toast stands over the prompt");
        }
        game.Click("RemindMeLater");
        game.WaitFor("ToastGo");
    }
}
