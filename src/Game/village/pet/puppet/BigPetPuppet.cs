/*
 * Builds the pet from sprite layers and moves them to follow its animator. Create assembles the
 * layers, puts on the default dresses and then loads a given look. After that, each late update
 * blends the last shown pose towards Animator.Pose, and Strike writes the blend to the trunk,
 * head, ears, tail and legs. Head, legs, tail and saddle hang from the trunk, so its lift, lean
 * and squash carry them along.
 */
namespace Sprillholm;

/// <summary>The big pet's living, dressable figure: about 3 tall, origin at its feet, facing right.</summary>
public sealed class BigPetPuppet : Component
{
    public const string ProfileName = "BigPet";

    /// <summary>Over all of the pet's own layers.</summary>
    public const int RiderOrder = 12;

    const float Size = 0.9f;
    /// <summary>
    /// Resting angle of each ear, added outwards on both sides: Ears = 40 gives 64 on the left and
    /// -64 on the right.
    /// </summary>
    const float EarSplay = 24;
    const float BlinkEvery = 3.7f;
    const float BlinkSeconds = 0.12f;

    readonly SpriteRenderer shadow = Layer("Shadow", -9, "shadow");
    readonly SceneObject trunk = new("Trunk");
    readonly SpriteRenderer tail = Layer("Tail", -3, "tail").At(-1.28f, 1.12f);
    readonly SpriteRenderer head = Layer("Head", 8, "head").At(0.56f, 2.02f);
    readonly SpriteRenderer leftEar = Layer("Ear", 7, "ear-left").At(-0.62f, 0.62f);
    readonly SpriteRenderer rightEar = Layer("Ear", 7, "ear-right").At(0.62f, 0.62f);
    readonly SpriteRenderer eyes = Layer("Eyes", 9);
    readonly SpriteRenderer mouth = Layer("Mouth", 9);
    /// <summary>
    /// In the order of BigPetPose.Legs, because Strike matches them by index.
    /// </summary>
    readonly SpriteRenderer[] legs =
    [
        Leg(-0.88f, near: true),
        Leg(-0.52f, near: false),
        Leg(0.38f, near: true),
        Leg(0.78f, near: false),
    ];
    BigPetPose pose;

    BigPetPuppet()
    {
        head.Containing(leftEar, rightEar, eyes, mouth, Layer("Face", 10), Layer("Hat", 11));
        trunk
            .Containing(legs)
            .Containing(
                tail,
                Layer("Body", 0, "body").At(-0.15f, 1.08f).Containing(Layer("Coat", 1)),
                Layer("Bib", 4, "bib").At(0.56f, 1.26f).Containing(Layer("Neck", 5)),
                head,
                Saddle
            );
        // The shadow sits beside the trunk in the tree, not below it, so it stays on the ground
        // while the trunk lifts and leans.
        this.With(Sorting, Animator).Containing(new SceneObject("Rig").Scaled(Size).Containing(shadow, trunk));
        Dress = DressCharacter.On(Object, Profile);
        // Gives pose a full value, so that the first blend does not start from zero angles and no
        // face.
        Strike(Animator.Pose);
    }

    public static DressProfileData Profile =>
        DressDatabase.GetProfileByName(ProfileName) ?? throw new ContentException("There is no pet dress profile.");
    public static DressVisualData DefaultLook => Profile.DressVisualDatas[0];

    public DressCharacter Dress { get; }
    public BigPetAnimator Animator { get; } = new();
    public SortingGroup Sorting { get; } = new();

    /// <summary>The point of its back on which a rider sits.</summary>
    public SceneObject Saddle { get; } = new SceneObject("Saddle").At(-1.02f, 1.68f).Scaled(1 / Size);

    /// <summary>In the interface, scale it to about 100.</summary>
    public static BigPetPuppet Create(DressVisualPersonalization? look = null)
    {
        var puppet = new BigPetPuppet();
        DefaultLook.DressDatas.ForEach(puppet.Dress.AddDressPersonalization);
        if (look is not null)
            puppet.Dress.LoadPersonalization(look);
        return puppet;
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame, at 60 frames a second 22 / 60 or about 0.37,
    /// so a change of pose is eased and not cut.
    /// </summary>
    protected override void OnLateUpdate() =>
        Strike(pose.Towards(Animator.Pose, (Animator.RealTime ? Frame.RealDelta : Frame.Delta) * 22));

    static SpriteRenderer Layer(string name, int order, string? picture = null) =>
        new SpriteRenderer(picture is null ? null : $"pet/{picture}") { Order = order }.Named(name);

    /// <summary>
    /// A near leg and its shoe (2 and 3) draw over the body at 0; a far pair (-2 and -1) draws
    /// behind it.
    /// </summary>
    static SpriteRenderer Leg(float x, bool near) =>
        Layer("Leg", near ? 2 : -2, near ? "leg" : "leg-far").At(x, 0.62f).Containing(Layer("Shoe", near ? 3 : -1));

    void Strike(in BigPetPose next)
    {
        pose = next;
        (trunk.LocalPosition, trunk.Rotation, trunk.Scale) = (
            new(0, pose.Lift),
            pose.Lean,
            new(1 + pose.Squash * 0.6f, 1 - pose.Squash)
        );
        (head.Object.Rotation, tail.Object.Rotation) = (pose.Head, pose.Tail);
        (leftEar.Object.Rotation, rightEar.Object.Rotation) = (EarSplay + pose.Ears, -EarSplay - pose.Ears);
        for (var i = 0; i < legs.Length; i++)
            legs[i].Object.Rotation = pose.Legs[i];

        // Shuts open eyes for 0.12 s in every 3.7 s. Only the sprite changes; pose keeps OpenEyes.
        var blinking = pose.Eyes == BigPetPose.OpenEyes && Frame.RealTime % BlinkEvery < BlinkSeconds;
        (eyes.Sprite, mouth.Sprite) = (blinking ? BigPetPose.ShutEyes : pose.Eyes, pose.Mouth);
        shadow.Enabled = !Animator.IsAloft;
    }
}
