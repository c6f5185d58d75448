/*
 * Calls up the exit prompt with the back key and the framework's prompts from code, photographing
 * each as it opens. The last one is a general popup filled with localized text.
 */
namespace Sprillholm.Workbench;

/// <summary>The exit prompt, the framework's prompts and the general-purpose popups.</summary>
sealed class StandardPopupsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        var popups = Tarvel.PopUp;
        Player.PressKey(Key.Back);
        shoot("exit");
        popups.GetGDPRPopup();
        shoot("opt-out-gdpr");
        popups.GetCCPAPopup();
        shoot("opt-out-ccpa");
        popups.GetIOS14Popup();
        shoot("tracking");
        // The prompts above were opened without closing one another, so they are cleared together
        // before the next picture.
        popups.CloseAll();
        popups.PresentNoAds();
        shoot("no-ads");

        var question = popups.Require<ModalWithClosePopup>("DefaultPopup");
        question.title!.Localized("Exit_Title");
        question.message!.Localized("Exit_Body");
        popups.PushNavigationItem(question);
        shoot("question");
    }
}
