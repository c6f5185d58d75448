namespace Sprillholm;

/// <summary>The tools that a tester needs on any device.</summary>
public static class TarvelframeworkCheats
{
    public static void OpenCCPAPopup() =>
        SystemDialogs.Ask(
            Localization.Get("CCPA_Heading", fallbackOnly: true),
            Localization.Get("CCPA_Body", fallbackOnly: true),
            Localization.Get("GDPR_OptOut"),
            () =>
            {
                CCPA.CCPAOptOut(1);
                SystemDialogs.Ask("", Localization.Get("Closing_App"), Localization.Get("GenericOk"), App.Quit);
            },
            Localization.Get("GDPR_Return"),
            () => CCPA.CCPAOptOut(0)
        );
}
