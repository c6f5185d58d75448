using static Sprillholm.CameraController;

namespace Sprillholm;

/// <summary>The inventor gives the player an alchemy lab, to be placed in a house and run once.</summary>
public sealed class TutorialBlockInventions() : Lesson(TutorialKeys.Inventions)
{
    const int AlchemyLab = 99001;
    const int FreePebbles = 10;

    SprillDecorationItemController lab = null!;

    static NPCSellerController Inventor => NPCSellerController.Find(NPCSellerController.Inventor);
    static DecorationCustomizationPopup Editor => Opened<DecorationCustomizationPopup>();

    InventionController Machine => lab.Object.Get<InventionController>();

    public void AfterIntroDialogues()
    {
        var shop = Tarvel.PopUp.Push<InventionsStorePopup>(InventionsStorePopup.Name)!;
        shop.AcceptButton.Hidden();
        shop.SetOpenCloseCallbacks(() => AskFor(shop.TutorialProduct.Button, () => Say("InventionsBenefits")), null);
    }

    public void AfterBenefitsDialogues() => AskFor(Opened<InventionsConfirmPopup>().AcceptButton, AfterBuyConfirm);

    public void AfterInventorLeavesDialogues() =>
        AskForEditMode(_ => Inventor.UpdateReturnDate(), () => AskFor(Editor.InventionsTab, OnTabSelected));

    public void AfterOpenInventionDialogues() => AskToTapLab(OnInventionTapped);

    public void AfterLabStartsDialogues()
    {
        var bench = Opened<AlchemyLabPopup>();
        GameManager.CurrencyManager.AddTo(
            Currency.Pebbles,
            FreePebbles,
            bench.Object.Position.X,
            bench.Object.Position.Y
        );
        bench.TutorialReselectService();
        AskFor(bench.TransmuteBtn, OnTransmuteTapped);
    }

    public void AfterLabFinishDialogues()
    {
        View.ResetFocus();
        GameManager.InGameNotificationManager.EnableNotifications();
        Block.Finish();
        HandBack();
    }

    protected override void OnTrigger()
    {
        // Unlike most steps, this one does not raise its own trigger listeners.
        Begin(Introduce);
    }

    static void Introduce()
    {
        GameManager.InGameNotificationManager.DisableNotifications();
        TutorialScene.Decoration(AlchemyLab).inventoryItemData.SetAmount(0);
        // Removed outright: Delete keeps an invention while this lesson is unfinished, and the lesson starts again from
        // buying one, which would leave a second lab beside the first.
        Town.FindItemsInTown(AlchemyLab).ForEach(item => item.Remove());
        StationJobs.AlchemyLab.Clear();
        LookAt(Inventor, 2, CameraTarget.NormalView);
        Say("InventionsIntro");
    }

    static void AfterBuyConfirm()
    {
        LookAt(Inventor, 2, CameraTarget.NormalView);
        Say("InventorLeaves");
    }

    void OnTabSelected()
    {
        Editor.TypeTabGroup.blockInputs = true;
        AtEndOfFrame(() =>
        {
            WatchDrops(CheckItemPlaced);
            Instruct("Tutorial_DecorateHouse_Instruction_1", AnchorPresets.TopCenter);
            AskToDrag(AlchemyLab, FreeSpot());
            // A full house must be cleared first.
            Guide.Allow(Editor);
        });
    }

    SceneObject FreeSpot()
    {
        var item = (SprillDecorationItemData)TutorialScene.Decoration(AlchemyLab);
        return VillageSceneManagers.DecorationZone.GetAvailableBoundsInFloor(item, Town.CurrentFloor) is { } cells
            ? new SceneObject("LabSpot")
                .At(CellGrid.CellToWorld(cells.position) + cells.size * CellGrid.CellSize / 2)
                .Spawn(this)
            : Town.CurrentFloor.Object;
    }

    void CheckItemPlaced(SprillDecorationItemController item)
    {
        if (item.ItemData.id != AlchemyLab)
            return;
        StopListening();
        Guide.ResetHighlight();
        (lab, Editor.TypeTabGroup.blockInputs) = (item, false);
        AskToLeaveEditMode(() =>
        {
            TakeCharge();
            LookAtLab(null);
            Say("OpenInvention");
        });
    }

    // The countdown floats above the lab: framed with it, it stays clear of the money along the top of the screen.
    void LookAtLab(Action? arrived) =>
        View.FocusTarget(
            Spot.Of(lab).Area.Union(Spot.Of(Machine.timerText).Area).Centre,
            true,
            CameraTarget.TutorialCharacter,
            arrived
        );

    void AskToTapLab(Action stage)
    {
        var machine = Machine;
        LookAtLab(() =>
        {
            Guide.HighlightDecoration(lab, lab.CurrentBounds.size * CellGrid.CellSize * new Vector2(0.5f, 1));
            machine.TutorialLock = false;
        });
        After(
            tapped => machine.OnInventionSelected += tapped.Invoke,
            tapped => machine.OnInventionSelected -= tapped.Invoke,
            stage
        );
    }

    void OnInventionTapped()
    {
        Machine.TutorialLock = true;
        Opened<AlchemyLabPopup>().SetOpenCloseCallbacks(() => Say("AlchemyLabStart"), null);
    }

    void OnTransmuteTapped()
    {
        var machine = Machine;
        After(
            done => machine.OnTimerComplete += done.Invoke,
            done => machine.OnTimerComplete -= done.Invoke,
            OnLabFinishedWorking
        );
        Say("AlchemyLabWait");
    }

    // The counters along the top have grown by the pebbles and what the lab made since the camera last framed it:
    // it frames it again before the inventor calls the player back to it.
    void OnLabFinishedWorking() =>
        LookAtLab(() =>
            Guide.Flowchart.ExecuteBlock("AlchemyLabDone", () => AskToTapLab(() => Say("AlchemyLabFinish")))
        );
}
