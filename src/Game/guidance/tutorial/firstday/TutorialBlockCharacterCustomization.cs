/*
 * Leads the player through the wardrobe as a chain of callbacks in which each stage arms the next.
 * OnTrigger starts the first dialogue, and AfterIntroDialogue waits for a tap on the villager.
 * Once the popup is open the hats tab is asked for, AfterHatsDialogue waits for a change of dress,
 * and OnHatSelected then asks for the accept button.
 */
namespace Sprillholm;

/// <summary>The player puts the new hat on a villager.</summary>
public sealed class TutorialBlockCharacterCustomization() : FirstDayStep(TutorialKeys.CharacterCustomization)
{
    public required DressData noHatDress;

    static SprillCharacterController Model => VillageSceneManagers.Rovevevads.dressTutorialVillager;
    static CharacterCustomizationPopup Wardrobe => Opened<CharacterCustomizationPopup>();

    public void AfterIntroDialogue()
    {
        var model = Model;
        LookAt(model, 0.8f, CameraController.CameraTarget.TutorialCharacter, () => Guide.HighlightCharacter(model));
        // The villager announces its screen just before that is pushed.
        After(
            stage => model.OnCharacterSelected += stage,
            stage => model.OnCharacterSelected -= stage,
            () => AtEndOfFrame(OnCharacterSelected)
        );
    }

    public void AfterHatsDialogue()
    {
        CharacterCustomizationPopup.OnUpdatedDress += OnHatSelected;
        Guide.HighlightButton(Wardrobe.TutorialSelectedItem, HandType.Tap, dimScreen: true);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        Model.Dress.AddDressPersonalization(noHatDress);
        ShowKnownButtons();
        Say("ClothesIntro");
        Funnel("Character_Start");
        ViewHouse(Town.CurrentHouse);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and would go on calling this step after its end. Removing a handler
        // that is no longer there does nothing, so this also holds when a hat was chosen.
        CharacterCustomizationPopup.OnUpdatedDress -= OnHatSelected;
    }

    void OnCharacterSelected()
    {
        Funnel("Character_CharacterTapped");
        // Out of reach until a hat has been chosen, when OnHatSelected asks for it.
        Wardrobe.AcceptButton.Hidden();
        Wardrobe.SetOpenCloseCallbacks(OnPopupOpened, null);
    }

    void OnPopupOpened()
    {
        // The scroll moves the tabs, so the hats tab is pointed out only at the end of the frame.
        Wardrobe.TabsScroll.Progress = 1;
        AtEndOfFrame(() => AskFor(Wardrobe.HatsTab, OnHatsTabOpen));
    }

    static void OnHatsTabOpen()
    {
        Funnel("Character_HatTabOpened");
        Say("ClothesHatsTab");
    }

    void OnHatSelected(DressData? updatedDress, DressData dressToApply)
    {
        // Only the first change counts; trying on another dress must not repeat this stage.
        CharacterCustomizationPopup.OnUpdatedDress -= OnHatSelected;
        Guide.ResetHighlight();
        Funnel("Character_HatSelected");
        AskFor(Wardrobe.AcceptButton, OnPopupClosed, dimmed: false);
        Instruct("Tutorial_Customize_Instruction", AnchorPresets.MiddleRight);
    }

    static void OnPopupClosed()
    {
        Funnel("Character_CustomizationFinished");
        ViewHouse(Town.CurrentHouse);
        Guide.HideTutorialTextBox();
        Say("ClothesFinish");
    }
}
