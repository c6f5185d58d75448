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
}
