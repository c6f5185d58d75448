namespace Sprillholm;

public sealed partial class SprillCharacterController
{
    /// <summary>Where a villager that is away or hidden waits, far below the village.</summary>
    public const float ParkedY = -100;

    /// <summary>How far it keeps from a wall.</summary>
    public const float HalfWidth = 0.4f;

    const float FloorScatter = 5;

    // How far apart two villagers placed on one floor stand at the least, when there is room: more than one body's width.
    const float SpotApart = 1.2f;

    public HouseFloorController? lastValidFloor;
    public Collider body = null!;

    Vector2 lastValidPosition;
    SprillDecorationItemController? attachedToItem;

    public Vector2 CurrentPosition => lastValidPosition;

    bool IsParked => Object.Position.Y <= ParkedY;

    public void ResetPosition()
    {
        if (Data.IsAvailable)
        {
            SetWorldPosition();
            return;
        }
        lastValidFloor = VillageSceneManagers.Town.AvailableFloorsForVillagersToPlace.Find(IsSavedFloor);
        lastValidPosition = new(Data.posX, Data.posY);
        Park();
    }

    /// <summary>Puts it where it was saved or, if there is no room there, on another floor.</summary>
    public void SetWorldPosition()
    {
        if (Data is null)
        {
            Log.Error("ERROR - Villager has no CharacterData");
            return;
        }
        // It must not count against the room on its own floor.
        RemoveFromFloor();
        var floors = VillageSceneManagers.Town.AvailableFloorsForVillagersToPlace;
        if (floors.Count == 0)
        {
            Log.Error("ERROR - No Floors Found, villager might not show on village");
            return;
        }
        if (string.IsNullOrWhiteSpace(Data.houseId))
        {
            Scatter(floors.MinBy(Residents)!);
            SavePosition();
        }
        else if (floors.Find(IsSavedFloor) is { } saved)
            PlaceOn(saved, new(Data.posX, Data.posY));
        else
        {
            Log.Info("<color=white>Saved floor could not be found in available floors, assigning a random one</color>");
            Scatter(Dice.Pick(floors));
        }
    }

    public void SetRandomPositionInCurrentFloor()
    {
        if (!Data.IsAvailable || !Villagers.AreVillagersVisible || IsBeinDragged || IsKeptStill)
            return;
        if (lastValidFloor is null)
        {
            SetWorldPosition();
            return;
        }
        Scatter(lastValidFloor);
        LeaveSeat();
        Run(SettleIn());
    }

    /// <summary>Moves it out of sight, below where it stood.</summary>
    public void Park()
    {
        StopWalk(true);
        Object.Position = lastValidPosition with { Y = ParkedY };
    }

    public void SavePosition()
    {
        if (Data.IsAvailable && !IsParked)
            lastValidPosition = Object.Position;
        OverrideSavedPosition(lastValidPosition);
    }

    public void OverrideSavedPosition(Vector2 position)
    {
        lastValidPosition = position;
        Villagers.SaveVillager(
            Data,
            Data.status,
            houseId: lastValidFloor?.House.ID,
            floorIndex: lastValidFloor?.FloorIndex ?? 0,
            posX: position.X,
            posY: position.Y
        );
    }

    public void RemoveFromFloor() => lastValidFloor?.RemoveVillagerFromFloor(this);

    public void SetAttachedItem(SprillDecorationItemController? item) => attachedToItem = item;

    public void LeaveSeat()
    {
        if (attachedToItem.Exists())
            attachedToItem.RemoveCharacter(this);
        attachedToItem = null;
        CurrentPose = SprillCharacterPoses.Standing;
    }

    /// <summary>Sits on the furniture that it touches, if a seat is free, and otherwise emotes where it stands.</summary>
    public void CheckForInteractables()
    {
        if (!SprillTutorialController.BaseTutorialFinished)
            return;
        LeaveSeat();
        if (FurnitureWithFreeSeatUnder() is { } furniture)
        {
            furniture.AttachCharacter(this);
            Sorting.Order = SeatedOrder;
            return;
        }
        // Its seat may have been taken away from under it.
        if (lastValidFloor is not null && !IsParked)
            Object.Position = Object.Position with { Y = lastValidFloor.BottomArea.Position.Y };
        SavePosition();
        EmoteOnGround();
    }

    // Every villager asks at the end of each stroll: the colliders go into one list, filled again each time.
    static readonly List<Collider> underfoot = [];

    SprillDecorationItemController? FurnitureWithFreeSeatUnder()
    {
        foreach (var collider in Physics.Overlapping(body.Bounds, SprillLayers.grabbableLayerMask, underfoot))
            if (collider.Object.FindAbove<SprillDecorationItemController>() is { } item && item.HasAvailablePivots())
                return item;
        return null;
    }

    // Those away on a trip or at work still live on their floor, though they do not stand on it.
    int Residents(HouseFloorController floor) =>
        Villagers.InstancedVillagers.Count(villager => villager != this && villager.lastValidFloor == floor);

    bool IsSavedFloor(HouseFloorController floor) =>
        floor.House.ID == Data.houseId && floor.FloorIndex == Data.floorIndex;

    // Two villagers on one spot look like one, so the place is drawn from the stretches of the floor that are clear of the
    // others standing there; on a floor too crowded for that, from all of it.
    void Scatter(HouseFloorController floor)
    {
        var centre = floor.BottomArea.Position;
        var clear = ClearStretches(
            floor
                .Villagers.Where(other => other != this && !other.IsParked)
                .Select(other => other.Object.Position.X - centre.X)
        );
        var length = clear.Sum(stretch => stretch.To - stretch.From);
        PlaceOn(
            floor,
            centre
                + new Vector2(
                    length > 0 ? Along(clear, Dice.Between(0, length)) : Dice.Between(-FloorScatter, FloorScatter),
                    0
                )
        );
    }

    // The point that lies a distance along the stretches laid end to end.
    static float Along(List<(float From, float To)> stretches, float distance)
    {
        foreach (var (from, to) in stretches)
        {
            if (distance <= to - from)
                return from + distance;
            distance -= to - from;
        }
        return stretches[^1].To;
    }

    /// <summary>The parts of the scatter's range, from left to right, that keep <see cref="SpotApart"/> from every one of the others.</summary>
    static List<(float From, float To)> ClearStretches(IEnumerable<float> others)
    {
        var clear = new List<(float From, float To)> { (-FloorScatter, FloorScatter) };
        foreach (var other in others)
            clear =
            [
                .. clear.SelectMany(stretch =>
                    new[]
                    {
                        (stretch.From, Math.Min(stretch.To, other - SpotApart)),
                        (Math.Max(stretch.From, other + SpotApart), stretch.To),
                    }
                ),
            ];
        return clear.FindAll(stretch => stretch.To > stretch.From);
    }

    void PlaceOn(HouseFloorController floor, Vector2 position)
    {
        StopWalk(true);
        Join(floor);
        Object.Position = lastValidPosition = position;
        if (!SprillTutorialController.BaseTutorialFinished && Data.index is 0 or 1)
            Object.Position = VillageSceneManagers.TutorialController.TutorialPosition[Data.index].Position;
    }

    void Join(HouseFloorController floor)
    {
        RemoveFromFloor();
        lastValidFloor = floor;
        floor.AddVillagerToFloor(this);
    }

    IEnumerable<Wait> SettleIn()
    {
        yield return Wait.EndOfFrame;
        CheckForInteractables();
        SavePosition();
    }
}
