namespace Sprillholm;

public sealed partial class SprillDecorationItemController
{
    const float SpecialEmoteChance = 0.7f;

    public readonly List<CharacterPivot> characterPivots = [];

    /// <summary>The parent of the seats.</summary>
    public SceneObject Pivots
    {
        get => field ??= Object;
        set;
    }

    IEnumerable<CharacterPivot> FreeSeats =>
        characterPivots.Where(seat => !seat.character.Exists() && IsPointInsideHouse(seat.pivot.Position));

    public static bool IsPointInsideHouse(Vector2 point) =>
        Physics.AllAt(point).Exists(collider => collider.Object.Find<HouseFloorController>() is not null);

    public bool HasAvailablePivots() => FreeSeats.Any();

    public CharacterPivot AddPivot(SprillCharacterPoses pose = SprillCharacterPoses.None)
    {
        characterPivots.Add(new(Pivots.AddChild(new SceneObject("CharacterPivot")), pose));
        return characterPivots[^1];
    }

    /// <summary>Settles a villager into the nearest free seat, if there is one.</summary>
    public void AttachCharacter(SprillCharacterController character)
    {
        if (FreeSeats.MinBy(seat => Vector2.Distance(seat.pivot.Position, character.Object.Position)) is not { } seat)
            return;
        seat.character = character;
        character.Object.Position = seat.pivot.Position;
        var variant = ChooseEmote(seat);
        character.PlayScriptableEmote(GameManager.Emotes.GetEmoteDataWithStruct(variant), variant, seat.pose);
        character.SetRotation(Orientation == DecorationOrientation.FlipX);
        character.SetAttachedItem(this);
        character.SavePosition();
    }

    public void RemoveCharacter(SprillCharacterController character)
    {
        foreach (var seat in characterPivots.Where(seat => seat.character == character))
            seat.character = null;
    }

    EmoteByPose? ChooseEmote(CharacterPivot seat)
    {
        var hasPose = seat.pose != SprillCharacterPoses.None;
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
                villager.OverrideSavedPosition(villager.Object.Position with { Y = Object.Position.Y });
            }
            seat.character = null;
        }
    }
}
