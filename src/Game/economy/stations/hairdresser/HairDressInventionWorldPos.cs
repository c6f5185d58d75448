/*
 * Puts a villager on the chair and later restores what Seat recorded of it. Seat notes position,
 * facing, emote and pose in before, then moves and poses the villager; SendBack undoes that, both
 * when Vacate empties the chair and when another villager takes it. Customer and before belong
 * together: before has meaning only while Customer is set.
 */
namespace Sprillholm;

/// <summary>The hairdresser's chair: it seats one villager at a time, and sends each back as it found them.</summary>
public sealed class HairDressInventionWorldPos : Component
{
    static readonly Vector2 CameraOffset = new(0.9f, 1.9f);
    static readonly Vector2 SeatOffset = new(1.8f, 0.51f);

    readonly Particles puffParticles = Puffs.Create(12, new(1, 1.2f), 0.8f);
    (Vector2 Position, bool Flipped, EmoteData? Emote, EmoteByPose? Variant, SprillCharacterPoses Pose) before;

    public SprillCharacterController? Customer { get; private set; }

    /// <summary>A marker whose seat is at this distance along its parent.</summary>
    public static HairDressInventionWorldPos Under(float seatX)
    {
        // Seat adds the 1.8 back: for a seatX of 3 the marker stands at 1.2 and the villager sits
        // at 3.
        var marker = new HairDressInventionWorldPos().At(seatX - SeatOffset.X, 0);
        return marker.Containing(marker.puffParticles.At(SeatOffset.X, 1.1f));
    }

    public void PlayPuffParticles() => puffParticles.Play();

    public void Seat(SprillCharacterController villager)
    {
        VillageSceneManagers.CameraController.FocusTarget(
            Object.Position + CameraOffset,
            true,
            CameraController.CameraTarget.HairDresserFocus
        );
        // The last customer must leave first, since before holds one villager only and is
        // overwritten below.
        SendBack();
        PlayPuffParticles();
        villager.StopWalk(false);
        (Customer, villager.IsKeptStill) = (villager, true);
        before = (
            villager.Object.Position,
            villager.IsFliped,
            villager.CurrentEmote,
            villager.CurrentEmoteByPose,
            villager.CurrentPose
        );
        villager.SetRotation(true);
        villager.Spotlight(true);
        villager.Object.Position = Object.Position + SeatOffset;
        var sitting = Assets.Get<EmoteData>($"{EmoteData.Folder}/Idle");
        villager.PlayScriptableEmote(sitting, sitting.Emotes[1], SprillCharacterPoses.Sitting);
    }

    /// <summary>Empties the chair and gives the player the camera back.</summary>
    public void Vacate()
    {
        // Must precede SendBack, which clears Customer.
        Customer?.ReleaseFocus();
        SendBack();
    }

    void SendBack()
    {
        if (Customer is not { } villager)
            return;
        (Customer, villager.IsKeptStill) = (null, false);
        // Washes out whatever has not been paid for.
        villager.ReloadHairStyle();
        villager.Object.Position = before.Position;
        villager.SetRotation(before.Flipped);
        villager.Spotlight(false);
        // The old emote is replayed only if its variant belongs to the pose held then. With no
        // variant the comparison is false, and the villager goes to EmoteOnGround.
        if (before.Variant?.Pose == before.Pose)
            villager.PlayScriptableEmote(before.Emote, before.Variant, before.Pose);
        else
            villager.EmoteOnGround();
    }
}
