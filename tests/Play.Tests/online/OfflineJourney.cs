namespace Sprillholm.Play.Tests;

public class OfflineJourney
{
    // Every error fails a journey, and only errors reach the terminal; so a warning is all that is left to look for.
    [Fact]
    public void PlayingOfflineOnPurposeIsNoFaultOfAnyService()
    {
        using var game = GameDriver.Settled(
            new() { Settings = { ["offline"] = "" } },
            () => Preferences.Delete(CrossPromoManager.LastImpressionKey)
        );
        // The third start is one for an advert, and with no configuration from the server there is none to show.
        for (var start = 0; start < 2; start++)
        {
            game.MoveClock(TimeSpan.FromHours(2));
            game.RestartIntoVillage();
        }
        Assert.Contains(
            game.Ask(() => Headless.LogLines),
            line => line.StartsWith("[CrossPromo] No configuration is active")
        );
        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        Assert.Equal(["WRONG CODE!", "WRONG CODE!"], new[] { "sparkle", QaSettings.Current.code }.Select(Enter));
        game.Back();
        game.Follow("AccountButton");
        game.Click("Create");
        game.Fill("SignUp/Name", "Bo");
        game.Fill("Email", "bo@mail.example");
        game.Fill("Password", "a long enough secret");
        game.Follow("Create");
        Assert.True(game.Sees("SignUp/Error"));
        Assert.Empty(game.Ask(() => Headless.Warnings.ToList()));

        string Enter(string code)
        {
            game.Fill("Code", code);
            game.Click("Accept");
            game.Wait(2.1);
            return game.Ask(() => Scenes.Find<SprillPasswordController>()!.inputText);
        }
    }

    [Fact]
    public void APlayerWithACloudStartsOfflineAsQuietly()
    {
        using var services = new ScratchFolder();
        using var game = GameDriver.Settled(new() { Settings = { ["services"] = services.Path } });
        game.OpenAccount();
        game.Follow("Google", "DialogAccept");
        game.Quit();
        game.Launch(() => Network.IsReachable = false);
        game.WaitForVillage();
        game.Wait(10);
        Assert.Empty(game.Ask(() => Headless.Warnings.ToList()));
    }
}
