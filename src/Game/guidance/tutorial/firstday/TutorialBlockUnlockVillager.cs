/*
 * Spawns a tourist, introduces them and makes them a permanent resident of the first house's upper
 * floor. OnTrigger stores the tourist that the later methods use, so it has to run first.
 * AfterWelcomeDialogue writes the new home into the tourist's data, and AfterBFD continues once
 * the manager reports that its announcement is over.
 */
namespace Sprillholm;

/// <summary>A first tourist arrives and moves into the new floor.</summary>
public sealed class TutorialBlockUnlockVillager() : FirstDayStep(TutorialKeys.UnlockNewVillager)
{
    const int SecondsToNextTourist = 5;

    SprillCharacterController tourist = null!;

    static TouristsManager Tourists => VillageSceneManagers.Tourists;

    public void AfterIntroDialogue()
    {
        Funnel("TouristUnlock_TouristAppeared");
        LookAtTourist(() => Say("UnlockVillagerWelcome"));
    }

    public void AfterWelcomeDialogue()
    {
        Funnel("TouristUnlock_TouristAdopted");
        // One reference serves both subscribing and unsubscribing, so the handler comes off the
        // manager it was added to.
        var tourists = Tourists;
        After(
            stage => tourists.OnNewVillagerBFDOver += stage,
            stage => tourists.OnNewVillagerBFDOver -= stage,
            AfterBFD
        );
        // Index 1 is the second floor, so the house must already have been extended or this lookup
        // throws.
        var upstairs = Town.TutorialFirstHouse.Floors[1];
        var (record, spot) = (tourist.Data, upstairs.BottomArea.Position);
        (record.houseId, record.floorIndex, record.posX, record.posY) = (
            upstairs.House.ID,
            upstairs.FloorIndex,
            spot.X,
            spot.Y
        );
        // House, floor and position are filled in beforehand, so the tourist already has a home
        // when made permanent.
        tourists.MakeTouristPermanent(tourist);
        // The figure is moved to its new position a second later, not at the moment of adoption.
        Later(Wait.Seconds(1), tourist.SetWorldPosition);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        ShowKnownButtons();
        tourist = Tourists.SpawnTourist();
        LookAt(tourist, 2, CameraController.CameraTarget.TutorialVillage);
        Say("UnlockVillagerIntro");
        Funnel("TouristUnlock_Start");
    }

    protected override void OnFinish()
    {
        View.ResetFocus();
        base.OnFinish();
        // The next tourist is due five seconds after this step ends, counted from the finish and
        // not from the adoption.
        TouristVariables.SpawnTime.Value = NTimeManager.CurrentTime.AddSeconds(SecondsToNextTourist);
    }

    void AfterBFD()
    {
        LookAtTourist(null);
        Say("UnlockVillagerFinish");
    }

    void LookAtTourist(Action? arrived) =>
        LookAt(tourist, 0.8f, CameraController.CameraTarget.TutorialCharacter, arrived);
}
