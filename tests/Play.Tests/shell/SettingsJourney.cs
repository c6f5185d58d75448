/*
 * Works the settings popup as an adult, a child and a tester, and checks both what the screen
 * shows and what reached the system or the stored preferences. Links are never judged by a
 * browser: the headless host records the addresses it is asked to open, and Opened reads them
 * back. The tests reach the popup through OpenSettings, and the language test does so again after
 * a restart to see what was kept.
 */
using Sprillholm.Services;

namespace Sprillholm.Play.Tests;

public class SettingsJourney
{
    /// <summary>
    /// Expects the village with no popup over it. The half-second after each click gives the menu,
    /// and then the settings, time to be usable.
    /// </summary>
    static void OpenSettings(GameDriver game)
    {
        game.Click("MenuButton");
        game.Wait(0.5);
        game.Click("SettingsButton");
        game.Wait(0.5);
    }

    /// <summary>
    /// The list is copied inside Ask, so the caller compares a snapshot and not the host's own
    /// list.
    /// </summary>
    static List<string> Opened(GameDriver game) => game.Ask(() => Headless.Host.OpenedUrls.ToList());

    [Fact]
    public void LanguageVolumeAndRemindersChangeAtOnceAndOutliveARestart()
    {
        using var game = GameDriver.Settled();
        OpenSettings(game);
        Assert.StartsWith("v", game.TextOf("Version"));
        // Dragging the bar's handle onto its Settings_Music end has to bring the track to -70;
        // after the restart the same bar must show the "music-off" icon.
        game.Drag("MUSICVolume", "Settings_Music");
        Assert.Equal(-70, game.Ask(() => Tarvel.AudioManager.GetVolumeForTrack(ACollectionGroup.MUSIC)));
        game.Click("Settings_NotificationsSwitch");
        game.Click("Settings_Language");
        game.Click("Español");
        // The title is already Spanish before the language popup is accepted, which shows that the
        // choice takes effect at once.
        Assert.Equal("Ajustes", game.TextOf("SettingsPopup/Title"));
        game.Click("LanguageSelectorPopup/Accept");
        game.WaitUntilGone("LanguageSelectorPopup");

        game.RestartIntoVillage();
        OpenSettings(game);
        Assert.Equal("Ajustes", game.TextOf("SettingsPopup/Title"));
        // The order counts: the music bar comes first and is off, while the sound bar, which was
        // not touched, still shows "sound".
        Assert.Equal(
            ["music-off", "sound"],
            game.Ask(() => Scenes.All<VolumeBar>().Select(bar => bar.Icon.Sprite!.Name).ToList())
        );
        Assert.False(game.Ask(() => Scenes.Find<SettingsPopup>()!.notificationsToggle.IsOn));
    }

    [Fact]
    public void AnAdultsLinksAndMailGoStraightToTheSystem()
    {
        using var game = GameDriver.Settled();
        OpenSettings(game);
        Assert.True(game.Sees("Settings_DoNotSell"));
        Assert.False(game.Sees("Settings_Safebox"));
        game.Click("Settings_Privacy");
        game.Click("Settings_Support");
        game.Click("Support_Purchase");

        // Exactly two addresses, in the order of the clicks. The mail's text is percent-encoded:
        // %40 is "@", %20 a space, and %2B%0D%0A a "+" followed by a line break.
        Assert.Collection(
            Opened(game),
            link => Assert.EndsWith("/privacy", link),
            mail => Assert.Matches(@"^mailto:help%40.*%20-%20PURCHASE&body=.*%20%2B%0D%0AMemory", mail)
        );
    }

    [Fact]
    public void WithNothingToOpenLinksThePlayerIsToldTheAddressAndWhereThePicturesAre()
    {
        using var game = GameDriver.Settled();
        // With the host refusing to open addresses, the game has to fall back on the LinkNotOpened
        // popup.
        game.Run(() => Headless.Host.OpensUrls = false);
        OpenSettings(game);
        game.Click("Settings_Photos");
        game.WaitFor("LinkNotOpened");
        Assert.Equal(
            (game.Ask(() => SupportSettings.Current.photoFeedUrl), game.Ask(() => Device.ProfileFolder)),
            (game.TextOf("LinkNotOpened/Address"), game.TextOf("LinkNotOpened/Folder"))
        );
        game.Click("LinkNotOpened/Accept");
        game.WaitUntilGone("LinkNotOpened");

        // The support mail gives its address alone; and other links leave the pictures out.
        game.Follow("Settings_Support", "Support_Purchase");
        game.WaitFor("LinkNotOpened");
        Assert.Equal("help@sprillholm.example", game.TextOf("LinkNotOpened/Address"));
        Assert.False(game.Sees("LinkNotOpened/Folder"));
        game.Back();
        game.WaitUntilGone("LinkNotOpened");
        Assert.True(game.Sees("SupportPopup"));
    }

    [Fact]
    public void AChildIsAskedFirstAndIsOfferedNoSaleOfData()
    {
        using var game = GameDriver.Settled(prepare: () => CCPA.PlayerAge = 12);
        OpenSettings(game);
        Assert.False(game.Sees("Settings_DoNotSell"));
        game.Click("Settings_Faq");
        game.Click("LinkOutOfGamePopup/Cancel");
        // Cancelling must open nothing. It also leaves the record empty, so that the single
        // address found at the end can only be the mail.
        Assert.Empty(Opened(game));

        game.Click("Settings_Support");
        game.Click("Support_Bug");
        game.Click("LinkOutOfGamePopup/Accept");
        // A child's bug report goes to an address that starts with "hello", whereas the adult's
        // purchase question goes to "help".
        Assert.StartsWith("mailto:hello%40", Assert.Single(Opened(game)));
    }

    [Fact]
    public void ATesterOpensTheSafeBoxRevisitsConsentAndOptsOut()
    {
        using var game = Tester.Start();
        OpenSettings(game);
        game.Click("Settings_Safebox");
        Assert.Equal(1, game.Ask(() => Furnishing.Owned(1001)));

        game.Follow("Settings_PrivacyOptions");
        // The form must still be there after Back, since its Cancel is clicked next without
        // opening it again. Leaving it this way must not count as consent.
        game.Back();
        game.Follow("ConsentForm/Cancel");
        Assert.NotEqual(
            LocalConsentService.Allowed,
            game.Ask(() => Preferences.GetString(LocalConsentService.AnswerKey))
        );

        game.Follow("Settings_DoNotSell");
        // The button is found by its localized text, so the test does not depend on the wording.
        game.ClickText(game.Ask(() => Localization.Get("GDPR_OptOut")));
        game.ClickText("OK");
        // Opting out has two results, both needed: the player counts as a minor from then on, and
        // the game quits.
        Assert.True(game.Ask(() => CCPA.isMinor() && App.IsQuitting));
    }
}
