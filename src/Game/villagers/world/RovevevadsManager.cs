/*
 * Keeps a live controller for each saved villager and carries changes to their records into the
 * saved data. LoadVillagers rebuilds the controllers from the saved list. From then on a save uses
 * the record's index to change both the saved record and the controller's Data, so that the two
 * agree. Hiding the village parks the villagers and showing it places the available ones again,
 * while OnUpdate offers them a stroll from time to time.
 */
namespace Sprillholm;

/// <summary>Brings the saved villagers into the village, lets them roam and saves what changes about them.</summary>
public sealed class RovevevadsManager : Component
{
    const int TutorialVillagers = 2;
    const float ElbowRoom = 1.4f;

    public CharacterContextMenu contextMenu = null!;

    float roamTimer;

    public CharacterContextMenu ContextMenu => contextMenu;

    /// <summary>In record order.</summary>
    public List<SprillCharacterController> InstancedVillagers { get; } = [];
    public bool AreVillagersVisible { get; private set; } = true;
    /// <summary>
    /// Needs at least two loaded villagers; with fewer, the indexer throws.
    /// </summary>
    public SprillCharacterController dressTutorialVillager => InstancedVillagers[1];
    public DateTime ExpeditionReturn => ExpeditionVariables.Return.Value;
    public bool ExpeditionClaimed => ExpeditionVariables.Claimed.Value;

    public void LoadVillagers()
    {
        // The list is cut only while both tutorials are unfinished: a save with three villagers
        // then keeps its first two. Finishing either one leaves the list alone.
        if (!SprillTutorialController.BaseTutorialFinished && !TutorialManager.Finished(TutorialKeys.UnlockNewVillager))
            GameManager.ChangeData(village => village.villagers = [.. village.villagers.Take(TutorialVillagers)]);
        // The open menu hangs under the selected villager, so it must move back home before the
        // villagers are destroyed.
        contextMenu.ForceClose();
        InstancedVillagers.ForEach(villager => villager.Destroy());
        InstancedVillagers.Clear();
        var everyoneIsBack = TimerUtils.TimeHasPassed(ExpeditionReturn) && ExpeditionClaimed;
        foreach (var data in GameManager.Data.villagers)
        {
            var villager = SprillCharacterTemplate.Spawn(this);
            // Joins the list before Initalize, because placing a villager without a saved house
            // saves its position, and that save finds the live controller through this list.
            InstancedVillagers.Add(villager);
            villager.Initalize(data, isTourist: false);
            if (data.IsAvailable || !everyoneIsBack)
                continue;
            // Initalize has parked this one, as its record still said it was away. The status is
            // saved first, which also sets it on the controller's Data, because SavePosition takes
            // the spot where a villager stands only if it is available.
            SaveVillager(data, CharacterStatus.Available);
            villager.SetWorldPosition();
        }
    }

    public void CheckForInteractions() => InstancedVillagers.ForEach(villager => villager.CheckForInteractables());

    /// <summary>Saves the status and whatever else is given. The floor and position are saved only with a house.</summary>
    public void SaveVillager(
        SprillCharacterData character,
        CharacterStatus status,
        DressVisualPersonalization? newLook = null,
        string? name = null,
        string? houseId = null,
        int floorIndex = 0,
        float posX = 0,
        float posY = 0
    )
    {
        var place = new Place(this, character, status, houseId, floorIndex, posX, posY);
        if (newLook is not null || name is not null)
        {
            SaveWithLook(place, newLook, name);
            return;
        }
        // A villager saves where it stands after every walk: the same few values are set on its own copy too, rather
        // than copying its whole record again, and they are handed over without a closure.
        GameManager.AmendData(
            static (village, place) =>
            {
                SetPlace(village.villagers[place.Character.index], place);
                if (place.Manager.InstanceOf(place.Character) is { } live)
                    SetPlace(live.Data, place);
            },
            place
        );
    }

    // Apart, so that the closure that it needs is not made on every call, by the many that only set a place too.
    void SaveWithLook(Place place, DressVisualPersonalization? newLook, string? name) =>
        Save(
            place.Character,
            saved =>
            {
                SetPlace(saved, place);
                // A null look or name leaves the saved one as it was. A new look is stored as a
                // copy, so that the record does not share an object with the caller.
                saved.dressPersonalization = newLook is null ? saved.dressPersonalization : RecordJson.Copy(newLook);
                saved.name = name ?? saved.name;
            }
        );

    readonly record struct Place(
        RovevevadsManager Manager,
        SprillCharacterData Character,
        CharacterStatus Status,
        string? HouseId,
        int FloorIndex,
        float PosX,
        float PosY
    );

    static void SetPlace(SprillCharacterData saved, in Place place)
    {
        saved.status = place.Status;
        // A villager without a floor saves with a null house: its coordinates are then dropped and
        // the place saved earlier stays.
        if (place.HouseId is not null)
            (saved.houseId, saved.floorIndex, saved.posX, saved.posY) = (
                place.HouseId,
                place.FloorIndex,
                place.PosX,
                place.PosY
            );
    }

    public void SaveVillagerHairStyle(
        SprillCharacterData character,
        SprillCharacterData.HairStyle style,
        Colour top,
        Colour middle,
        Colour bottom
    ) =>
        Save(
            character,
            saved =>
                (saved.selectedHairStyle, saved.topColor, saved.middleColor, saved.bottomColor) = (
                    style,
                    top,
                    middle,
                    bottom
                )
        );

    /// <summary>
    /// Refreshes the look from Data, then places or parks the villager by its status. Without a
    /// live controller it does nothing.
    /// </summary>
    public void ReloadVillager(SprillCharacterData character)
    {
        if (InstanceOf(character) is not { } villager)
            return;
        villager.ReloadDress();
        if (villager.Data.IsAvailable)
            villager.SetWorldPosition();
        else
        {
            // Frees the seat before parking, so that the furniture does not go on holding someone
            // who is out of sight.
            villager.LeaveSeat();
            villager.Park();
        }
    }

    public void ShowVillagers(bool visible)
    {
        if (visible == AreVillagersVisible)
            return;
        AreVillagersVisible = visible;
        SimpleActivityLoader.ShowActivities(visible && SprillTutorialController.BaseTutorialFinished);
        // Everyone is cleared off the floors and parked even when the village is being shown. The
        // available ones are then placed one by one, each keeping clear only of those already put
        // back, and whoever is away stays parked.
        foreach (var villager in InstancedVillagers)
        {
            villager.RemoveFromFloor();
            villager.Park();
        }
        if (visible)
            GetAvailableVillagers().ForEach(villager => villager.SetWorldPosition());
    }

    /// <summary>
    /// The id is a position in the list, which matches the record's index only while the list keeps
    /// record order. An id outside the list throws.
    /// </summary>
    public SprillCharacterController GetVillagerById(int id) => InstancedVillagers[id];

    public List<SprillCharacterController> GetAvailableVillagers() =>
        InstancedVillagers.FindAll(villager => villager.Data.IsAvailable);

    public SprillCharacterController? GetRandomAvailableVillager() =>
        GetAvailableVillagers() is { Count: > 0 } available ? Dice.Pick(available) : null;

    /// <summary>
    /// Only the horizontal distance counts: with the camera at X 3, a villager at 4.5 beats one at
    /// 1, whatever their floors. Gives null when nobody is available.
    /// </summary>
    public SprillCharacterController? GetClosestVillager() =>
        GetAvailableVillagers()
            .MinBy(villager => MathF.Abs(villager.Object.Position.X - Camera.Main.Object.Position.X));

    /// <summary>
    /// The newcomer goes to the end, so record order holds only if its record is the last one too.
    /// </summary>
    public void AddTouristToVillagerList(SprillCharacterController tourist) => InstancedVillagers.Add(tourist);

    public SprillCharacterData CreateNewVillager(int index)
    {
        var villager = VillagerFactory.Villager(index);
        // With a negative index the data is made but no capture is saved.
        if (index >= 0)
            SprillCharacterCapture.SaveCharacterCapture(villager);
        return villager;
    }

    public List<SprillCharacterData> CreateTutorialRovevevads() => VillagerFactory.StartingVillagers();

    /// <summary>How many copies of a dress are being worn.</summary>
    public int FindDressesInVillagers(DressData dress) =>
        InstancedVillagers.Sum(villager => villager.Dress.DressPersonalization.Count(worn => worn == dress));

    public SprillCharacterController? FindVillagerWithDress(DressData dress) =>
        InstancedVillagers.Find(villager => villager.Dress.DressPersonalization.Contains(dress));

    public void SetDataPerVillager(CharacterCustomizationPopup popup) =>
        InstancedVillagers.ForEach(popup.InstantiatePortrait);

    /// <summary>Tucks away whoever stands so close that the two would look like one; with nobody, brings them back.</summary>
    public void MakeRoomFor(SprillCharacterController? star)
    {
        foreach (var villager in InstancedVillagers)
        {
            if (star is not null)
                villager.StopWalk(true);
            // Their walks were stopped above, so the distances hold. Someone 1.3 away from the
            // star is tucked away, someone 1.4 away stays. With no star the argument is false for
            // each of them, which brings them back.
            villager.StepAside(
                star is not null
                    && villager != star
                    && Vector2.Distance(villager.Object.Position, star.Object.Position) < ElbowRoom
            );
        }
    }

    protected override void OnUpdate()
    {
        // The timer starts at zero, so the first round comes right after the first frame and later
        // ones 5 to 15 seconds apart. It is set again even when a popup or tutorial blocks the
        // round, which is then skipped, not postponed.
        if (roamTimer < 0)
        {
            // Over the list itself, not a copy of those who are in: nothing here comes or goes while they set off.
            if (!Tarvel.PopUp.IsAnyPopupOpen() && !SprillTutorialController.IsTutorialRunning)
                foreach (var villager in InstancedVillagers)
                    if (villager.Data.IsAvailable)
                        villager.TryWalk();
            roamTimer = Dice.Between(5, 15);
        }
        roamTimer -= Frame.Delta;
    }

    void Save(SprillCharacterData character, Action<SprillCharacterData> change) =>
        GameManager.AmendData(village =>
        {
            // The record's index must be its position in the saved list.
            var saved = village.villagers[character.index];
            change(saved);
            // The controller gets a copy of the whole changed record, so that it does not share
            // one object with the saved data. If the villager has no controller, only the saved
            // record changes.
            InstanceOf(character)?.UpdateData(RecordJson.Copy(saved));
        });

    /// <summary>
    /// Matches by index and not by object, since the caller may hold another copy of the same
    /// record.
    /// </summary>
    SprillCharacterController? InstanceOf(SprillCharacterData character)
    {
        foreach (var villager in InstancedVillagers)
            if (villager.Data.index == character.index)
                return villager;
        return null;
    }
}
