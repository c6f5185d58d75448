/*
 * Walks the account panel from sign-up to an uploaded save, then makes the local save differ from
 * the uploaded one and signs in again to bring up the choice between them. The advert comes last
 * because it is shown over whatever is open.
 */
using QuorvathCrossPromo;

namespace Sprillholm.Workbench;

/// <summary>The account panel's pages, the choice between two saves, and the adverts for other games.</summary>
sealed class OnlinePage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Click("MenuButton", "SettingsButton", "AccountButton", "Create");
        shoot("account-sign-up");
        Click("ToSignIn", "Forgot");
        shoot("account-sign-in");
        Click("Guest");
        shoot("account-guest");
        Click("LogOut", "Google");
        shoot("account-local-sign-in");
        Click("DialogAccept", "Upload");
        shoot("account-cloud");

        // The coins change after the upload, so the two saves disagree. The cloud save date is
        // reset as well, before the new sign-in compares them.
        GameManager.CurrencyManager.Coins += 750;
        TarvelFramework.TarvelBackend.Cloud.CloudVariables.SaveDate.Value = default;
        Click("LogOut", "Google", "DialogAccept");
        Headless.Wait(2);
        shoot("account-conflict");

        // Forgets the last impression, so that none is on record when the advert is asked for.
        Preferences.Delete(CrossPromoManager.LastImpressionKey);
        CrossPromoManager.Instance.ShowFullscreen();
        shoot("other-game-advert");
    }

    /// <summary>
    /// Waits after each click because the next target may sit on a screen that the last one opens.
    /// </summary>
    static void Click(params string[] targets)
    {
        foreach (var target in targets)
        {
            Player.Click(target);
            Headless.Wait(0.5);
        }
    }
}
