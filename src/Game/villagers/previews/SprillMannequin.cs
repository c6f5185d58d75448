/*
 * Builds the tree that a SprillDressDisplay works on: seven hidden figures, a picture for dresses
 * shown flat, and the swatch's outline. Applying a dress loads its rules into a zone's objects and
 * then shows the first figure that holds the zone's first object. The profile is therefore matched
 * only once the whole tree stands.
 */
using static Sprillholm.SprillRig;

namespace Sprillholm;

/// <summary>Builds a dress preview. Each zone has a figure of its own, so that no dress shows through the next.</summary>
static class SprillMannequin
{
    static readonly Colour Wood = Colour.Hex("#ffe3c4");
    static readonly Colour Wig = Colour.Hex("#c98d66");

    public static SprillDressDisplay Create(float size)
    {
        var display = new SprillDressDisplay().Sized(size, size);
        // Span is the stretch of figure, in puppet units, that fills the square, so a smaller span
        // enlarges: at size 140, a span of 1.4 gives a scale of 100. Lift is a share of the size,
        // so -0.24 moves the figure down by 33.6.
        SceneObject Figure(float span, float lift, params IEnumerable<ScenePart> parts) =>
            new SceneObject("Figure", new SortingGroup())
                .Containing(parts)
                .Scaled(size / span)
                .At(0, size * lift)
                .Hidden();

        display.myDressingDisplays =
        [
            Figure(1.4f, 0, Layer("Skin", 0, "puppet/head"), Cheeks(), Eyes(), Smile()),
            Figure(1.3f, 0, Head(), Cheeks(), Layer("Eyes", 2), Smile()),
            Figure(
                1.65f,
                0,
                Head(),
                Cheeks(),
                Eyes(),
                Smile(),
                Tinted(Layer("Hair", 3), Wig),
                Tinted(Layer("HairBack", -1), Wig)
            ),
            Figure(0.95f, -0.24f, Layer("Torso", 1), Arm(-1), Arm(1)),
            Figure(0.85f, 0.08f, Layer("Legs", 2), Leg(-1), Leg(1)),
            Figure(1.4f, 0.03f, Head(), Eyes(), Smile(), Layer("Accessory", 3)),
            Figure(1.3f, 0.03f, Head(), Eyes(), Smile(), Layer("Feature", 3), Tinted(Layer("FeatureTint", 3), Wig)),
        ];
        display
            .Containing(display.myDressingDisplays)
            .Containing(
                display._spriteOverride = new Picture().Stretched().Hidden(),
                display._colorOutline = new Picture("villagers/icons/swatch-frame").Stretched().Hidden().Object
            );
        // Looks for the zones' objects below the display, so the figures must already be attached.
        display.SetProfile(DressCatalogue.Villager);
        return display;
    }

    static SpriteRenderer Head() => Dummy("puppet/head", 0);

    static SpriteRenderer Cheeks() => Layer("Cheeks", 1, "puppet/cheeks");

    static SpriteRenderer Smile() => Layer("Mouth", 2, "mouths/smile");

    /// <summary>
    /// Named apart from the "Eyes" layer, which the second figure carries without a picture in
    /// place of these.
    /// </summary>
    static SpriteRenderer Eyes() => new SpriteRenderer("dresses/20001/button-eyes") { Order = 2 }.Named("PaintedEyes");

    static SpriteRenderer Arm(int side) =>
        Dummy("puppet/arm", 2).At(Shoulder(side)).Rotated(side * 32).Containing(Layer("TorsoSleeve", 3));

    static SpriteRenderer Leg(int side) => Dummy("puppet/leg", 0).At(Hip(side)).Containing(Layer("LegsCover", 1));

    static SpriteRenderer Dummy(string picture, int order) => Tinted(Layer("Dummy", order, picture), Wood);

    /// <summary>
    /// Changes the layer it is given and hands the same one back, so that it can stand inside a
    /// list of parts.
    /// </summary>
    static SpriteRenderer Tinted(SpriteRenderer layer, Colour tint)
    {
        layer.Tint = tint;
        return layer;
    }
}
