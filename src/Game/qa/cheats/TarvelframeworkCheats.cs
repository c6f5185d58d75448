/*
 * Gives testers the cheat menu, device registration, snapshots, touch display, privacy dialogs and
 * the ad test suite. Addresses and keys are checked here before CheatsManager gets them, and a bad
 * one ends in Refuse. Both privacy dialogs run through AskToOptOut, whose buttons call a setter
 * that leads to SetTracking, where the choice is stored.
 */
namespace Sprillholm;

/// <summary>The tools that a tester needs on any device.</summary>
[CheatClass("9D99A232-12D2-4E5C-B411-698E98A24CE7", "Contains the cheats for any Tarvelframework based game")]
public sealed class TarvelframeworkCheats : CheatDefinition
{
    [CheatMethod("C6189084-7BD0-4E3C-9FCC-7B7E8B67E6C4", "QA MENU: snapshots, god mode", isInternal: true)]
    public static void OpenCheatsPopup()
    {
        // Must come before the menu opens, or it could close the menu as well.
        Tarvel.PopUp.CloseAll();
        Tarvel.CheatsManager.OpenCheatsMenu();
    }

    /// <summary>
    /// Goes straight to the cheat server, without the reward server, the splitting or the
    /// lower-casing that RedeemCheat applies to typed text. An empty parameter is left out of the
    /// query.
    /// </summary>
    [CheatMethod("6C9C9D04-B4DB-47E5-8701-D0FB6A007882", "Run a cheat", isInternal: true)]
    public static void RunCheat(string cheat, string parameter) =>
        HttpPasswordRequest.CallTarvelCheat(cheat, parameter);

    [CheatMethod("BBA2DE0D-49D3-41B4-8624-6407988B71D5", "Subscribe a user to cheats system", isInternal: true)]
    public static void SubscribeUser(string email)
    {
        // A bare name gets the staff domain: "QA1" becomes "qa1@" and that domain. Input that
        // already has an "@" is only lower-cased.
        var address = email.ToLowerInvariant() + (email.Contains('@') ? "" : $"@{QaSettings.Current.staffMailDomain}");
        // Checked after the domain is added, so a bare name passes, but one with a space in it is
        // refused.
        if (PasswordController.IsValidEmail(address))
            CheatsManager.SubscribeMe(address, disableTokenCheck: false);
        else
            Refuse($"SubscribeMe: Not subscribed (Invalid email address: {address})");
    }

    [CheatMethod("FAAC838E-BC28-468F-9750-78F4275EDF6B", "Validate device to use cheats system", isInternal: true)]
    public static void VerifyUser(string key)
    {
        if (IsKey(key))
            CheatsManager.VerifyMe(key);
        else
            Refuse($"VerifyUser - Invalid key: {key}");
    }

    [CheatMethod("E0CDC787-6BB0-4C13-9543-D3C2858D0830", "Download Snapshot", isInternal: true)]
    public static void DownloadSnapshot(string key)
    {
        if (IsKey(key))
            CheatsManager.DownloadSnapshot(key);
        else
            Refuse($"DownloadSnapshot - Invalid key: {key}");
    }

    /// <param name="withCross">Despite its name, true hides the cross; stored cheats count on that.</param>
    [CheatMethod(
        "4EC3BB66-D2A3-46C4-B4E5-90176608AC5F",
        "Show touch points in screen. Param: With cross = true",
        isInternal: true
    )]
    public static void ShowPointers(bool withCross) => PointerInput.SetActive(!PointerInput.IsShown, withCross);

    [CheatMethod("4ED13DC3-8578-436B-B207-66BEDFF9606B", "Open CCPA Popup", isInternal: true)]
    public static void OpenCCPAPopup() =>
        AskToOptOut(
            Localization.Get("CCPA_Heading", fallbackOnly: true),
            Localization.Get("CCPA_Body", fallbackOnly: true),
            SetCCPATracking
        );

    [CheatMethod("F306C6F4-969E-459F-86F0-293556639FA0", "Open GDPR Popup", isInternal: true)]
    public static void OpenGDPRPopup() =>
        AskToOptOut(Localization.Get("GDPR_Heading"), Localization.Get("GDPR_Body"), SetGDPRTracking);

    [CheatMethod("0A97D69C-45AB-4A94-AEA8-93023DA4ACBC", "Open the ad mediation test suite", isInternal: true)]
    public static void OpenAdTestSuite() => AdsManager.OpenTestSuite();

    /// <summary>
    /// Differs from SetCCPATracking only in the function that stores the choice.
    /// </summary>
    public static void SetGDPRTracking(bool value) => SetTracking(CCPA.GDPROptOut, value);

    public static void SetCCPATracking(bool value) => SetTracking(CCPA.CCPAOptOut, value);

    public static void QuitApp() => App.Quit();

    /// <summary>
    /// The return button is not a plain cancel: it passes true, which stores 0 and so replaces an
    /// earlier opt-out.
    /// </summary>
    static void AskToOptOut(string title, string message, Action<bool> setTracking) =>
        SystemDialogs.Ask(
            title,
            message,
            Localization.Get("GDPR_OptOut"),
            () => setTracking(false),
            Localization.Get("GDPR_Return"),
            () => setTracking(true)
        );

    static void SetTracking(Action<int> storeOptOut, bool tracked)
    {
        // The stored flag means opted out, the reverse of the argument: tracked false stores 1,
        // and true stores 0. It is stored before the dialog opens, since that dialog leads to
        // quitting.
        storeOptOut(tracked ? 0 : 1);
        if (!tracked)
            SystemDialogs.Ask("", Localization.Get("Closing_App"), Localization.Get("GenericOk"), QuitApp);
    }

    /// <summary>
    /// "012345" passes, while "12345" is too short and "12a456" is no number. The key is handed on
    /// as text, which keeps its leading zeros.
    /// </summary>
    static bool IsKey(string key) => key.Length == 6 && int.TryParse(key, out _);

    static void Refuse(string message)
    {
        // The toast tells the tester at once, and the log keeps the same message.
        SystemDialogs.Toast(message);
        Log.Error(message);
    }
}
