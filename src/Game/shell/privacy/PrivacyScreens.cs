namespace Sprillholm;

public static class PrivacyScreens
{
    public static void ShowConsentForm(ConsentForm form, Action<bool> answered) => answered(false);
}
