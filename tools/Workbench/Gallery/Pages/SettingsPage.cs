/*
 * Opens the settings from the menu and visits what lies behind them, returning to the settings
 * after each screen so that the next button can be reached. The age is changed only near the end,
 * because it affects what the support link does.
 */
namespace Sprillholm.Workbench;

/// <summary>The settings and every screen behind them.</summary>
sealed class SettingsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Player.Click("MenuButton");
        Headless.Wait(0.5);
        Player.Click("SettingsButton");
        shoot("settings");
        Player.Drag("MUSICVolume", "Settings_Music");
        Player.Click("Settings_NotificationsSwitch");
        shoot("settings-muted");

        // One word names both the button and the picture: Language clicks Settings_Language and
        // saves settings-language.
        foreach (var screen in new[] { "Language", "Code" })
        {
            Player.Click($"Settings_{screen}");
            shoot($"settings-{screen.ToLowerInvariant()}");
            // The first Escape only lets go of a field that has the keys.
            if (TextField.Focused is not null)
                Player.PressKey(Key.Back);
            Player.PressKey(Key.Back);
            Headless.Wait(0.5);
        }

        Player.Click("Settings_PrivacyOptions");
        shoot("settings-privacy-choices");
        Player.Click("ConsentForm/Accept");
        Player.Click("Settings_DoNotSell");
        shoot("settings-do-not-sell");
        // The return button is found by its localized text, so the click works in whichever
        // language is current.
        Player.Click($"text:{Lexicor.Localization.Get("GDPR_Return")}");
        // Switches the tester's button on by hand. The popup must still be open, as the lookup's
        // result is used without a check.
        Scenes.Find<SettingsPopup>()!.safeboxBtn.Object.Active = true;
        shoot("settings-tester");

        Player.Click("Settings_Support");
        shoot("settings-support");
        // Set before the click, so that the link is handled as it would be for a player of 12.
        CCPA.PlayerAge = 12;
        Player.Click("Support_Bug");
        shoot("leave-the-game");
    }
}
