/*
 * Empties the town of items, then leads the player through edit mode. AskForEditMode runs
 * OnOpenEditMode and starts placing, OnAllPlaced asks the player to leave, and OnEditModeClosed
 * moves on to the dialogue. The editor kept in popup links the two ends, so OnOpenEditMode has to
 * run before OnEditModeClosed.
 */
namespace Sprillholm;

/// <summary>The player furnishes the first room.</summary>
public sealed class TutorialBlockDecorateHouse(IReadOnlyList<DecorationTarget> decorationTargets)
    : PlacementStep(TutorialKeys.DecorateHouse, decorationTargets)
{
    DecorationCustomizationPopup popup = null!;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        ShowOnly();
        Town.AllItems().ForEach(item => item.Delete());
        DamageWall();
        AskForEditMode(
            OnOpenEditMode,
            () =>
            {
                Instruct("Tutorial_DecorateHouse_Instruction_1", AnchorPresets.TopCenter);
                StartPlacing();
            }
        );
        Funnel("Decoration_Start");
        ViewHouse(Town.TutorialFirstHouse);
    }

    protected override void OnAllPlaced()
    {
        Funnel("Decoration_PlaceDecoration");
        Haptics.Play(HapticKind.Selection);
        AskToLeaveEditMode(OnEditModeClosed);
    }

    void OnOpenEditMode(DecorationCustomizationPopup editor)
    {
        Funnel("Decoration_OpenEditMode");
        (popup = editor).WallDecorationTab.Hidden();
    }

    void OnEditModeClosed()
    {
        Funnel("Decoration_FinishDecoration");
        ViewHouse(Town.CurrentHouse);
        // Undoes the Hidden call made when the editor opened. TutorialBlockPlaceWindow later asks
        // the player for this same tab.
        popup.WallDecorationTab.Object.Active = true;
        Say("DecorationStart");
    }
}
