/*
 * Builds one puppet's tree of objects when constructed: the field initialisers make the named
 * parts first, then the constructor nests them under Root. A renderer's Order is set apart from
 * its place in the tree, so a layer can hang from a joint and still draw in front of or behind
 * other joints. Dress zones find their objects by the start of the name, in tree order, so
 * renaming or moving a layer changes which rule entry reaches it.
 */
namespace Sprillholm;

/// <summary>The joints and layers of a sprill. The layers' names put them into dress zones.</summary>
public sealed class SprillRig
{
    public const float HipHeight = 0.28f;
    public static readonly Vector2 Neck = new(0, 0.42f);

    const float RestingArm = 24;
    /// <summary>
    /// Lids sits at this height and Eyes is shifted back by the same amount (-0.1 + 0.1 = 0), so
    /// the eyes stay put while Lids has its pivot on the eye line.
    /// </summary>
    const float EyeLine = -0.1f;

    public readonly SceneObject Figure = new("Figure");
    public readonly SceneObject Head = new("Neck");
    public readonly SceneObject Lids = new("Lids");
    public readonly SceneObject LeftArm = Arm(-1);
    public readonly SceneObject RightArm = Arm(1);
    public readonly SceneObject LeftLeg = Leg(-1);
    public readonly SceneObject RightLeg = Leg(1);
    public readonly SpriteRenderer Shadow = Layer("Shadow", 0, "puppet/shadow");
    public readonly SpriteRenderer Pack = Layer("Pack", 1);
    public readonly BackHairRenderer BackHair = new BackHairRenderer { Order = 3 }.Named("HairBack");
    public readonly SpriteRenderer Sprout = Layer("Sprout", 9, "puppet/sprout");
    public readonly SpriteRenderer Expression = Layer("Expression", 12);
    public readonly SpriteRenderer Mouth = Layer("Mouth", 13, "mouths/smile");
    public readonly SpriteRenderer Hair = Layer("Hair", 15);
    public readonly SpriteRenderer Held = Layer("Held", 20);
    public readonly SpriteRenderer Prop = Layer("Prop", 21);

    /// <summary>
    /// Shadow and Prop hang from Root beside Figure, so moving Figure leaves them in place. Held
    /// hangs from the right arm and turns with it. The face rests at 0.28 + 0.42 + 0.42 = 1.12.
    /// </summary>
    public SprillRig() =>
        Root = new SceneObject("Sprill").Containing(
            Shadow,
            Figure.Containing(
                new SceneObject("Hips")
                    .At(0, HipHeight)
                    .Containing(
                        Pack,
                        Layer("SkinBody", 6, "puppet/body"),
                        Layer("Legs", 7),
                        Layer("Torso", 8),
                        LeftLeg,
                        RightLeg,
                        LeftArm,
                        RightArm.Containing(Held.At(0, -0.26f)),
                        Head.At(Neck).Containing(Face().At(0, 0.42f))
                    )
            ),
            Prop
        );

    public SceneObject Root { get; }

    /// <summary>
    /// Side is -1 or 1 and mirrors the joint: -1 gives x = -0.23.
    /// </summary>
    internal static Vector2 Shoulder(int side) => new(side * 0.23f, 0.33f);

    internal static Vector2 Hip(int side) => new(side * 0.12f, 0);

    /// <summary>
    /// Without a picture the renderer starts empty, ready for a dress to fill.
    /// </summary>
    internal static SpriteRenderer Layer(string name, int order, string? picture = null) =>
        new SpriteRenderer(picture is null ? null : Sprite.Get($"villagers/{picture}")) { Order = order }.Named(name);

    SceneObject Face() =>
        new SceneObject("Face").Containing(
            Layer("SkinHead", 10, "puppet/head"),
            Layer("Cheeks", 11, "puppet/cheeks"),
            Lids.At(0, EyeLine).Containing(Layer("Eyes", 12).At(0, -EyeLine)),
            Expression,
            Mouth,
            Layer("Feature", 14),
            Layer("FeatureTint", 14),
            Hair,
            BackHair,
            Layer("Accessory", 16),
            // The sprout's socket is the hat zone's first object, so that a hat can lift it.
            BackHair.HatSocket = new SceneObject("HatSocket").Containing(Sprout.At(0, 0.5f)),
            Layer("Hat", 17),
            Layer("HatBack", 2)
        );

    static SceneObject Arm(int side) =>
        new SceneObject("Shoulder")
            .At(Shoulder(side))
            .Rotated(side * RestingArm)
            .Containing(Layer("SkinArm", 18, "puppet/arm"), Layer("TorsoSleeve", 19));

    static SceneObject Leg(int side) =>
        new SceneObject("Hip").At(Hip(side)).Containing(Layer("SkinLeg", 4, "puppet/leg"), Layer("LegsCover", 5));
}
