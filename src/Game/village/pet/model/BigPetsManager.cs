/*
 * Holds the big pet's saved record and brings the pet into the village. Initialize does nothing
 * while the house is locked; otherwise it checks the reward timer, spawns and places pet 0, and
 * then sets the badge, which therefore reflects any reset. UnlockHouse joins the same path after
 * setting the flag. Changes to the record go through SavePet, which reads the data, edits it and
 * stores it back.
 */
namespace Sprillholm;

/// <summary>Keeps the village's big pet: its record, its house and the points it earns towards presents.</summary>
public sealed partial class BigPetsManager : Component
{
    const int DefaultNames = 5;

    public SpriteRenderer petHouse = null!;
    public Sprite lockedHouse = null!;
    public Sprite unlockedHouse = null!;
    public BigPetHouse bigPetHouse = null!;

    /// <summary>Each read is a new copy: to change it, store the copy back.</summary>
    public static BigPetSaveData Data
    {
        // The first read stores what it creates. The starting name is random, so without storing
        // it each read could give the pet another name.
        get => BigPetVariables.Pets.Value ?? (BigPetVariables.Pets.Value = CreateInitialSaveData());
        set => BigPetVariables.Pets.Value = value;
    }

    public static bool TutorialFinished => TutorialManager.Finished(TutorialKeys.BigPet);

    public bool IsUnlocked
    {
        get => BigPetVariables.IsUnlocked.Value;
        set => BigPetVariables.IsUnlocked.Value = value;
    }

    /// <summary>None while the pet house is locked.</summary>
    public BigPetController? InstancedPetController { get; private set; }

    public static BigPetSaveData CreateInitialSaveData()
    {
        var look = DressVisualPersonalization.Of(BigPetPuppet.DefaultLook.DressDatas);
        // The upper bound is left out of the roll, so this picks a key from 1 to 5.
        var name = Localization.Get($"BigPet_DefaultName{Dice.Below(1, DefaultNames + 1)}");
        return new() { pets = [new(0, name, look)] };
    }

    public static void SavePet(BigPetData bigPetData, DressVisualPersonalization? newLook = null, string? name = null)
    {
        var data = Data;
        // The index is used as the position in the list, so it must already exist there; this
        // replaces a record and cannot add one.
        data.pets[bigPetData.index] = bigPetData;
        // The caller's own object is changed too, not just the saved data. Null for the look or
        // the name keeps the present one.
        bigPetData.dressPersonalization = newLook ?? bigPetData.dressPersonalization;
        bigPetData.name = name ?? bigPetData.name;
        Data = data;
    }

    public void UnlockHouse()
    {
        // Set first, because Initialize returns at once while this is false.
        IsUnlocked = true;
        petHouse.Sprite = unlockedHouse;
        Initialize();
    }

    public void Initialize()
    {
        if (!IsUnlocked)
            return;
        CheckRewardResetTimer();
        LoadVillageBigPet();
        ShowBadgeIfReady();
    }

    public void LoadVillageBigPet()
    {
        InstancedPetController = LoadPetControllerInstance(0);
        // With no record at index 0 there is no controller, and placing is skipped.
        InstancedPetController?.PlaceAt(GetSpawnPosition(InstancedPetController));
    }

    public BigPetController? LoadPetControllerInstance(int petIndex)
    {
        if (Data.pets.Find(pet => pet.index == petIndex) is not { } record)
            return null;
        var controller = Templates.Get(BigPetScene.ControllerPath).Spawn<BigPetController>(this);
        controller.Init(record);
        return controller;
    }

    protected override void OnStarted() => petHouse.Sprite = IsUnlocked ? unlockedHouse : lockedHouse;

    Vector2 GetSpawnPosition(BigPetController pet)
    {
        // During the tutorial the pet is always at its own house. Afterwards it starts there about
        // half the time, and otherwise in a random unlocked room.
        if (!TutorialFinished || !Dice.Chance(0.5f))
            return bigPetHouse.BottomArea.Position;

        var floor = Dice.Pick(VillageSceneManagers.Town.GetaAllUnlockedFloors());
        pet.SetRotation(Dice.Chance(0.5f));
        pet.SetCurrentFloor(floor);
        // The x stays within the room's roaming width and the y is the room's bottom edge, so the
        // pet stands on the floor.
        return new(Dice.Between(floor.MinBigPetPosX, floor.MaxBigPetPosX), floor.BottomArea.Position.Y);
    }
}
