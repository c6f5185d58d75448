namespace Sprillholm;

public sealed partial class PopupNavigationController
{
    /// <summary>Cleared by features during which the back key must do nothing.</summary>
    public static bool AllowBackButton = true;

    public static readonly int iOSpromptText;

    /// <summary>Whether the back key reaches the stack now: no feature has turned it off and no screen over the popups holds it.</summary>
    public static bool TakesBackKey => AllowBackButton && !BackKeyCatcher.IsAnyLive && !TarvelMenuDialog.IsAnyOpen;

    public void GetGDPRPopup() => Prompt("GDPR_OptOut", PopNavigationItem, PopNavigationItem);

    public void GetCCPAPopup() => Prompt("CCPA_OptOut", PopNavigationItem, PopNavigationItem);

    public void GetIOS14Popup() => Prompt("IOS14PopUp", AcceptIOS14Prompt, DenyIOS14Prompt);

    public void AcceptIOS14Prompt()
    {
        PopNavigationItem();
        Preferences.SetInt("HasiOS14PopupSent", 1);
        QvAnalyticsAdapter.SendEvent($"iOS14_PopUp_{iOSpromptText}_AUTHORIZED");
    }

    public void DenyIOS14Prompt()
    {
        PopNavigationItem();
        // The en dash is part of the name that the reports know.
        QvAnalyticsAdapter.SendEvent($"iOS14_PopUp–{iOSpromptText}_Denied");
        Preferences.SetString("AppTrackingAskAgain", Device.Now.ToString());
    }

    /// <summary>Tells the player, over whatever is open, that no video is ready.</summary>
    public void PresentNoAds() => Present<ModalWithClosePopup>("NoAdsPopup");

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Back) || !TakesBackKey)
            return;
        if (Top is not { } top)
            Ask("AppExitPopup", App.Quit, PopNavigationItem);
        else if (!top.animating)
        {
            PopNavigationItem();
            top.OnPoppedByBackKey();
        }
    }

    void Prompt(string popupName, NavigationItem.OpenCloseEvent accept, NavigationItem.OpenCloseEvent cancel)
    {
        CloseAll();
        Ask(popupName, accept, cancel);
    }

    void Ask(string popupName, NavigationItem.OpenCloseEvent accept, NavigationItem.OpenCloseEvent cancel)
    {
        if (GetPopup<ConfirmationPopup>(popupName) is not { } popup)
            return;
        popup.SetOnAccept(accept);
        popup.SetOnCancel(cancel);
        PushNavigationItem(popup);
    }
}
