/*
 * Points one shared offscreen camera at a speaker. The Target methods pick the offset and size and
 * pass them to Aim, which creates the component if none exists and returns its camera. From then
 * on OnLateUpdate follows the target, until another call replaces it for everyone who shows this
 * camera.
 */
namespace Sprillholm;

/// <summary>Keeps an offscreen camera on whoever is speaking.</summary>
public sealed class CharacterPortraitCamera : Component
{
    public const int SpeakerLayer = 9;
    public const float VillagerSize = 0.8f;
    public static readonly Vector2 VillagerOffset = new(0, 1.25f);

    static CharacterPortraitCamera? instance;

    readonly Camera cam = new()
    {
        IsMain = false,
        Offscreen = true,
        LayerMask = 1 << SpeakerLayer,
    };
    SceneObject? target;
    Vector2 offset;

    public static Camera TargetCharacter(SprillCharacterController villager) =>
        Aim(villager.Object, VillagerOffset, VillagerSize);

    public static Camera TargetActivity(CharacterInteractionController activity) =>
        Aim(activity.Object, activity.PortraitOffset, activity.PortraitCamSize);

    /// <summary>
    /// Offset and size both grow with Stature, so the framing stays in proportion to the seller.
    /// </summary>
    public static Camera TargetNPC(NPCSellerController seller) =>
        Aim(seller.Object, seller.PortraitOffset * seller.Stature, seller.PortraitCamSize * seller.Stature);

    protected override void OnCreated() => instance = this.With(cam);

    protected override void OnLateUpdate()
    {
        // When the target is gone the camera stays where it last was.
        if (target.Exists())
            Object.Position = target.Position + offset;
    }

    static Camera Aim(SceneObject target, Vector2 offset, float size)
    {
        var camera = instance.Exists() ? instance : new CharacterPortraitCamera().Spawn();
        (camera.target, camera.offset, camera.cam.HalfHeight) = (target, offset, size);
        // Moves the camera now rather than at the next late update, so it does not linger on the
        // previous speaker.
        camera.OnLateUpdate();
        return camera.cam;
    }
}
