using static Sprillholm.CameraController;

namespace Sprillholm;

/// <summary>The pet master takes a day to mend the pet house. Then the player meets the pet.</summary>
[SaveVariables]
public sealed partial class TutorialBlockBigPet() : Lesson(TutorialKeys.BigPet)
{
    const int BuildingHours = 24;

    public static readonly PersistentVariable<bool> UnlockInProgress = new("BigPet", nameof(UnlockInProgress), false);
    public static readonly PersistentVariable<DateTime> FirstUnlockDate = new(
        "BigPet",
        nameof(FirstUnlockDate),
        DateTime.MaxValue
    );

    SceneObject houseInConstruction = null!;
    SceneObject houseReady = null!;
    bool isHouseDone;

    static BigPetsManager Pets => VillageSceneManagers.BigPets;
    static NPCSellerController PetMaster => NPCSellerController.Find(NPCSellerController.PetMaster);

    public static TutorialBlockBigPet Create()
    {
        var step = new TutorialBlockBigPet();
        // A live timer that has run out fires at once, which is how a player who comes back the next day gets the pet.
        var timer = TimerLayouts.SkipButton(null, FirstUnlockDate, "BigPetConstruction", step.OnTimerComplete);
        step.houseInConstruction = Look("PetHouseSite", "tutorial/pet-house-site")
            .Containing(
                Canvas
                    .InWorld(SortingLayer.Default, TownOrder.Signs + 1)
                    .At(0, 4.7f)
                    .Containing(timer.Named("PetHouseTimer"))
            );
        step.houseReady = Look("PetHouseReady", "tutorial/pet-house-ready");
        return step.At(BigPetScene.HousePosition).Containing(step.houseInConstruction, step.houseReady);

        static SceneObject Look(string name, Sprite sprite) =>
            new SpriteRenderer(sprite) { Order = TownOrder.Site + 1 }
                .Named(name)
                .Hidden()
                .Object;
    }

    public void AfterBigPetIntro()
    {
        (UnlockInProgress.Value, FirstUnlockDate.Value) = (true, NTimeManager.CurrentTime.AddHours(BuildingHours));
        houseInConstruction.Active = true;
        // The lesson keeps the village until the camera is at the house, or the start-up events behind it would
        // take their turn and the season's news would then play over one of them.
        View.FocusTarget(
            houseInConstruction.Position + new Vector2(0, 2),
            false,
            CameraTarget.NormalView,
            () =>
            {
                LeaveToBuild();
                VillageSceneManagers.ExpeditionManager.TryTriggerSeasonalMapEvent();
            }
        );
    }

    public void OnTimerComplete()
    {
        if (isHouseDone)
            return;
        isHouseDone = true;
        WhenVillageIsFree(ContinueTutorialAfterUnlock);
    }

    public void AfterTimerCompleteDialogue()
    {
        houseReady.Active = false;
        Pets.UnlockHouse();
        SprillTutorialController.PopIn(Pet);
        Say("BigPetPetAppears");
        LookAt(Pet, PetHeight / 2, CameraTarget.TutorialCharacter);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        houseInConstruction.Active = houseReady.Active = false;
        Pets.ResetProgressForTutorial();
        Begin(Resume);
    }

    void Resume()
    {
        if (Pets.IsUnlocked)
            AfterPetAppearsDialogue();
        else if (!UnlockInProgress.Value)
        {
            LookAt(PetMaster, 1.45f, CameraTarget.TutorialCharacter, seconds: 1.5f);
            Say("BigPetIntro");
        }
        else if (TimerUtils.TimeHasPassed(FirstUnlockDate.Value))
        {
            HandBack();
            houseInConstruction.Active = true;
        }
        else
        {
            LeaveToBuild();
            if (!SprillTutorialController.TriggerFirst(TutorialKeys.Inventions))
                VillageSceneManagers.ExpeditionManager.TryTriggerSeasonalMapEvent();
        }
    }

    // While it waits the step does not count as running, so that the other lessons can, and the next start tries it again.
    void LeaveToBuild()
    {
        PetMaster.CallAnimation(SellerAnimator.Busy);
        houseInConstruction.Active = true;
        TutorialManager.Reset(TutorialKeys.BigPet);
        HandBack();
    }

    void ContinueTutorialAfterUnlock()
    {
        // From here on the other lessons queue behind it again.
        Block.Triggered = true;
        TakeCharge();
        (houseInConstruction.Active, houseReady.Active) = (false, true);
        PetMaster.CallAnimation(SellerAnimator.Idle);
        LookAt(PetMaster, 2.2f, CameraTarget.TutorialVillage, seconds: 1.5f);
        Say("BigPetTimerComplete");
    }
}
