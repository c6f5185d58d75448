/*
 * Holds the behaviour of the settings screen, while SettingsScreens lays it out, fills the fields
 * here and binds the buttons to these methods. On creation the stored haptics state goes into its
 * switch, and rows or links that do not apply to this player or device are hidden. Web links go
 * through Visit, and most further popups through Push.
 */
namespace Sprillholm;

/// <summary>Volumes, switches, language, links, support and privacy.</summary>
public sealed class SettingsPopup : ModalWithClosePopup
{
    /// <summary>
    /// Takes the place of the currency code when none is stored; OnCreated then treats the player
    /// as it would one with "USD".
    /// </summary>
    const string NoCurrency = "nan";

    /// <summary>
    /// The builder assigns these fields while it lays the popup out; OnCreated uses them without a
    /// null check.
    /// </summary>
    public BeeSwitch hapticsToggle = null!;
    public BeeSwitch notificationsToggle = null!;
    public ScenePart hapticsRow = null!;
    public ScenePart doNotSellBtn = null!;
    public ScenePart privacyOptionsBtn = null!;
    public ScenePart safeboxBtn = null!;

    static SupportSettings Links => SupportSettings.Current;

    public void ShowLanguageSelect() => controller.Present<ModalWithClosePopup>("LanguageSelectorPopup");

    /// <summary>Only the look: the stored switch belongs to <see cref="Sprillholm.ToggleNotifications"/>.</summary>
    public void ToggleNotifications(bool on) => notificationsToggle.Show(on);

    /// <summary>
    /// Runs when the switch changes: it stores the choice, which Haptics.Play reads on each call,
    /// and then redraws the bee.
    /// </summary>
    public void ToggleHaptics(bool on)
    {
        Haptics.Enabled = on;
        hapticsToggle.Show(on);
    }

    public void OpenPrivacy() => Visit(Links.privacyUrl);

    public void SendToChat() => Visit(Links.chatInviteUrl);

    // The pictures the player has shared are kept on this computer, whatever becomes of the link.
    public void SendToPhotoFeed() => Visit(Links.photoFeedUrl, Device.ProfileFolder);

    public void SendToNewsFeed() => Visit(Links.newsFeedUrl);

    public void SendToFAQ() => Visit(Links.faqUrl);

    /// <summary>
    /// Unlocks every item, which is why OnCreated shows its button only in QA mode.
    /// </summary>
    public void OpenSafebox() => SprillCheats.UnlockEveryItem();

    public void OpenPasswordPopup() => Push("PasswordPopup");

    public void OpenAccount() => Push(AuthViewController.Name);

    public void OpenSupportPopup() => Push("SupportPopup");

    public void OpenCcpaPopup() => TarvelframeworkCheats.OpenCCPAPopup();

    public void OpenGDPRPopup() => ConsentController.OpenPrivacyOptions();

    protected override void OnCreated()
    {
        base.OnCreated();
        // A BeeSwitch is built in the on position, so a stored "off" has to be put into it here.
        hapticsToggle.IsOn = Haptics.Enabled;
        // Hides the icon and caption along with the switch where no motor is set, as on a desktop.
        hapticsRow.Object.Active = Haptics.IsSupported;

        // Asking for a price refreshes the currency code.
        Tarvel.IAP.GetProductPrice(IAP_Product.hardcurrency1);
        var currency = Preferences.GetString("CountryCurrencyCode", NoCurrency);
        var isTester = Preferences.GetInt("IsQAPlaying") == 1;
        Log.Info(currency);
        privacyOptionsBtn.Object.Active = ConsentController.Service.Status == ConsentStatus.Obtained;
        // Minors never see this link. Others see it as testers, or when the currency is "USD" or
        // unknown: with "EUR" stored, a tester sees it and an ordinary player does not.
        doNotSellBtn.Object.Active = !CCPA.isMinor() && (isTester || currency is "USD" or NoCurrency);
        safeboxBtn.Object.Active = CheatsManager.IsQaMode;
    }

    /// <summary>
    /// A null or blank address does nothing, so a link left empty in the support settings gives a
    /// button without effect rather than an error.
    /// </summary>
    static void Visit(string url, string? picturesFolder = null)
    {
        if (!string.IsNullOrWhiteSpace(url))
            GameManager.VisitWebsite.GoTo(url, picturesFolder);
    }

    // What its accept button does is the screen's own business.
    void Push(string popupName) => controller.Push<ModalWithClosePopup>(popupName, popup => popup.SetOnAccept(null));
}
