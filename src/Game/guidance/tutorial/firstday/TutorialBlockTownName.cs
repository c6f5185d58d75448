namespace Sprillholm;

/// <summary>The player names the village.</summary>
public sealed class TutorialBlockTownName() : FirstDayStep(TutorialKeys.TownName)
{
    public void AfterIntroDialogue()
    {
        var popup = Tarvel.PopUp.Require<TownNamePopup>(TownNamePopup.Name);
        popup.SetOnAccept(Tarvel.PopUp.PopNavigationItem);
        Tarvel.PopUp.PushNavigationItem(popup);
        Instruct("Tutorial_End_Instruction", AnchorPresets.TopCenter);
        Hud.CurrencyUIController.Hidden();
        Guide.ShowHand(popup._acceptButton!, HandType.Tap);
        Guide.Allow(popup);
        After(
            stage => TownNamePopup.OnNameUpdated += stage.Invoke,
            stage => TownNamePopup.OnNameUpdated -= stage.Invoke,
            OnNameConfirmed
        );
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        // The popup refuses the name that is saved, as one would be if the step was interrupted.
        GameManager.ChangeData(village => village.townName = "");
        ShowKnownButtons();
        View.FocusTarget(
            Town.CurrentHouse.Object.Position + new Vector2(-2, 2),
            true,
            CameraController.CameraTarget.Decoration
        );
        Say("EndIntro");
        Funnel("NameVillage_Start");
    }

    protected override void OnFinish()
    {
        Funnel("NameVillage_Finished");
        base.OnFinish();
    }

    static void OnNameConfirmed()
    {
        Funnel("NameVillage_NameConfirmed");
        Guide.HideTutorialTextBox();
        // The lines fill it in, so it must stay as typed, neither markup nor a form to substitute.
        Guide.Flowchart.SetStringVariable("town", RichText.Escape(TownNamePopup.savedName));
        var sign = Town.NameSign;
        sign.Object.Active = true;
        sign.UpdateName();
        sign.PunchScale(1, 1, swings: 10, rebound: 1);
        LookAt(sign, 2.2f, CameraController.CameraTarget.Decoration, () => Say("EndFinish"));
    }
}
