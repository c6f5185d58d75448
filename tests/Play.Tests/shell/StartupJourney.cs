/*
 * Starts the game as new players in different places and of different ages, and follows the
 * prompts for consent and age until the village appears. The first tests use a bare driver, so
 * that they meet the prompts themselves; others use a settled game, or change the setup through
 * prepare before the start. What the prompts stored is then read from the preferences and the
 * managers.
 */
namespace Sprillholm.Play.Tests;

public class StartupJourney
{
    [Fact]
    public void AnAdultAnswersThePromptsOnceAndComesStraightHomeAfterwards()
    {
        using var game = new GameDriver();
        game.ClickText("Accept");
        game.WaitFor("Age");
        Assert.Equal("- -", game.TextOf("Age"));
        // With no digit typed the age cannot be confirmed.
        Assert.False(game.Ask(() => Scenes.Find<AgeGateNumpad>()!.okButton.Interactable));
        // A third digit pushes out the first: 1 and 2 make 12, 9 turns it into 29, Erase leaves 2,
        // and 5 makes 25.
        foreach (var key in new[] { "Digit1", "Digit2", "Digit9", "Erase", "Digit5" })
            game.Click(key);
        Assert.Equal("25", game.TextOf("Age"));
        game.Click("Accept");
        game.ClickText("No, thanks");
        game.WaitForVillage();

        Assert.Equal(
            (25, "EU", 2),
            game.Ask(() => (CCPA.PlayerAge, Preferences.GetString("UserType"), StartupPreferences.MySessions))
        );
        Assert.True(
            game.Ask(() =>
                Tarvel.AudioManager.IsLooping("BGM_MainTheme") && Tarvel.AudioManager.IsLooping("BGM_Ambient")
            )
        );
        // Inactive objects are searched as well, so a splash camera merely switched off would
        // fail. Asking for its path makes the failure say where it is.
        Assert.Null(game.Ask(() => Scenes.FindNamed("SplashCamera", includeInactive: true)?.Path));

        // No prompt is answered here. If one came up again, the village would not be reached.
        game.RestartIntoVillage();
        // The studio's animation, the attribution start-up, the shops and the curtain wait 4.85 s between them.
        Assert.InRange(game.Ask(() => Frame.RealTime), 0, 5.85);
        // Nothing is amiss in a start like this, so nothing warns of anything.
        Assert.Empty(game.Ask(() => Headless.Warnings.ToList()));
    }

    [Theory]
    [InlineData(1, "Digit1", true, "EU")]
    [InlineData(-5, "Digit3", false, "WW")]
    public void NeitherAChildNorAFarawayAdultIsAskedForConsent(int utcOffset, string tens, bool minor, string userType)
    {
        // The offset from UTC is the only thing that sets the two starts apart before the age is
        // typed: +1 must give "EU" and -5 "WW".
        using var game = new GameDriver(new() { Now = new(2026, 4, 15, 10, 0, 0, TimeSpan.FromHours(utcOffset)) });
        if (userType == "EU")
            game.ClickText("Accept");
        // The digits make 12 for the child and 32 for the adult. In both cases the village must
        // follow the age directly, with no consent form to answer.
        game.Click(tens);
        game.Click("Digit2");
        game.Click("Accept");
        game.WaitForVillage();
        Assert.Equal((minor, userType), game.Ask(() => (CCPA.isMinor(), Preferences.GetString("UserType"))));
    }

    [Fact]
    public void AConsentFormThatFailsDoesNotKeepThePlayerOut()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            // The error has to be announced before it is logged. The form then fails during the
            // start, and the game must still settle.
            Headless.ExpectError("Failed to gather consent with error: no form");
            ConsentController.ResetConsentInformation();
            ((LocalConsentService)ConsentController.Service).FormError = "no form";
        });
        // The failure is not taken for an answer: consent is still required.
        Assert.Equal("Required", game.Ask(() => ConsentController.Service.Status.ToString()));
    }

    [Fact]
    public void DeferredPromptsAreAskedOverTheGameSplash()
    {
        using var game = new GameDriver(prepare: () =>
            Assets.Get<BasicSetupData>(BasicSetupData.Path).showPopupsInNextScene = true
        );
        game.ClickText("Accept");
        Assert.Equal("GameSplash", game.Ask(() => Scenes.Active.Name));
        // A single digit is enough for an age. Nine is a child's, so no consent form follows.
        game.Click("Digit9");
        game.Click("Accept");
        game.WaitForVillage();
        Assert.False(game.Ask(() => Scenes.Find<SplashScreenController>().Exists()));
    }

    [Fact]
    public void TheBackKeyOffersToLeave()
    {
        using var game = GameDriver.Settled();
        game.Back();
        game.WaitFor("text:Leaving already?");
        // The question is closed by a second Back, which must not quit; only Leave, after it has
        // been opened again, does.
        game.Wait(0.5);
        game.Back();
        game.WaitUntilGone("text:Leaving already?");
        Assert.False(game.Ask(() => App.IsQuitting));

        game.Back();
        game.ClickText("Leave");
        Assert.True(game.Ask(() => App.IsQuitting));
    }
}
