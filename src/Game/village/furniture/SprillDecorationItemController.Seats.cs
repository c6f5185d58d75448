/*
 * Manages the seats of a piece of furniture: which are free, who sits in them and which emote a
 * sitter plays. AttachCharacter picks the nearest free seat, moves the villager there and starts
 * the emote from ChooseEmote, while RemoveCharacter only clears the seat. UnseatEveryone empties
 * all seats when the item is picked up or removed. The seat's character field is the only record
 * of who occupies it, so each path that ends a stay must reset it.
 */
namespace Sprillholm;

public sealed partial class SprillDecorationItemController
{
    const float SpecialEmoteChance = 0.7f;

    public readonly List<CharacterPivot> characterPivots = [];

    /// <summary>The parent of the seats.</summary>
    public SceneObject Pivots
    {
        // Without a holder of its own, the item's root object becomes the parent, so AddPivot has
        // somewhere to put a seat.
        get => field ??= Object;
        set;
    }

    // Asked by every villager that ends a stroll beside furniture: the colliders go into one list, filled again each time.
    static readonly List<Collider> underPoint = [];

    /// <summary>
    /// Tests only that a collider at the point belongs to a floor, not that the floor is unlocked.
    /// The hits stay in the shared list until the next call overwrites them, so they must not be
    /// kept.
    /// </summary>
    public static bool IsPointInsideHouse(Vector2 point)
    {
        foreach (var collider in Physics.AllAt(point, into: underPoint))
            if (collider.Object.Find<HouseFloorController>() is not null)
                return true;
        return false;
    }

    public bool HasAvailablePivots()
    {
        foreach (var seat in characterPivots)
            if (IsFree(seat))
                return true;
        return false;
    }

    /// <summary>
    /// The position is checked anew at each call, because an item that has moved may have carried
    /// its seats out of a room.
    /// </summary>
    static bool IsFree(CharacterPivot seat) => !seat.character.Exists() && IsPointInsideHouse(seat.pivot.Position);

    public CharacterPivot AddPivot(SprillCharacterPoses pose = SprillCharacterPoses.None)
    {
        characterPivots.Add(new(Pivots.AddChild(new SceneObject("CharacterPivot")), pose));
        return characterPivots[^1];
    }

    /// <summary>Settles a villager into the nearest free seat, if there is one.</summary>
    public void AttachCharacter(SprillCharacterController character)
    {
        if (NearestFreeSeat(character.Object.Position) is not { } seat)
            return;
        // The seat is claimed before anything else, so that no later search finds it free.
        seat.character = character;
        character.Object.Position = seat.pivot.Position;
        var variant = ChooseEmote(seat);
        character.PlayScriptableEmote(GameManager.Emotes.GetEmoteDataWithStruct(variant), variant, seat.pose);
        character.SetRotation(Orientation == DecorationOrientation.FlipX);
        character.SetAttachedItem(this);
        // Saving comes after the move, so the stored position is the seat's and not where the
        // stroll ended.
        character.SavePosition();
    }

    // Villagers sit down at the end of their strolls, so this is a loop and not a query with a closure.
    CharacterPivot? NearestFreeSeat(Vector2 from)
    {
        // The comparison is strict, so of two seats equally far away the one earlier in the list
        // wins. With no free seat the result stays null and AttachCharacter leaves the villager
        // alone.
        CharacterPivot? nearest = null;
        var distance = float.MaxValue;
        foreach (var seat in characterPivots)
            if (IsFree(seat) && Vector2.Distance(seat.pivot.Position, from) is var away && away < distance)
                (nearest, distance) = (seat, away);
        return nearest;
    }

    public void RemoveCharacter(SprillCharacterController character)
    {
        foreach (var seat in characterPivots)
            if (seat.character == character)
                seat.character = null;
    }

    EmoteByPose? ChooseEmote(CharacterPivot seat)
    {
        var hasPose = seat.pose != SprillCharacterPoses.None;
        // A seat without a pose takes a special emote whenever it has some. A seat with a pose
        // does so with a chance of 0.7 and otherwise falls through to a random emote for that
        // pose.
        if (seat.specialEmotes.Length > 0 && (!hasPose || Dice.Chance(SpecialEmoteChance)))
        {
            if (Dice.Pick(seat.specialEmotes) is { } emote)
            {
                if (hasPose)
                {
                    Log.Info($"++2 Furniture {itemData.dataName} requesting emote");
                    Log.Info($"++2 Requesting emote {emote.ID} with pose {seat.pose}");
                }
                return GameManager.Emotes.GetEmoteByPoseWithData(emote, seat.pose);
            }
            // Reached when the pick was a null entry; the villager still gets the random emote
            // below.
            Log.Error(
                $"<color=red>{(hasPose ? 2 : 1)} Emote data has missing elements, Check decoration {Object.Name}'s pivots </color>"
            );
        }
        return GameManager.Emotes.GetRandomEmote(seat.pose);
    }

    void UnseatEveryone()
    {
        foreach (var seat in characterPivots)
        {
            // A destroyed villager gets no calls, but its seat is still cleared below.
            if (seat.character is { IsDestroyed: false } villager)
            {
                Log.Info($"<color=lime>character attached {villager}</color>");
                villager.SetAttachedItem(null);
                var wave = GameManager.Emotes.GetEmote(EmoteByPose.StandingWave, SprillCharacterPoses.Standing);
                villager.PlayScriptableEmote(
                    GameManager.Emotes.GetEmoteDataWithStruct(wave),
                    wave,
                    SprillCharacterPoses.Standing
                );
                // Keeps X but lowers the saved Y to the item's bottom edge: from a seat at Y 1.3
                // on an item at Y 0.86, 0.86 is saved. The item must therefore not have moved yet,
                // which is why PickUp unseats first.
                villager.OverrideSavedPosition(villager.Object.Position with { Y = Object.Position.Y });
            }
            seat.character = null;
        }
    }
}
