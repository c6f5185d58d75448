/*
 * Moves two emitters to the pointer, one for the burst and one for the trail, and starts or stops
 * them as it goes down or up.
 */
namespace Sprillholm;

/// <summary>A burst of sparkles at every press, and a trail behind a held finger.</summary>
public sealed class TapParticles : Component
{
    Particles tap = null!;
    Particles drag = null!;

    public static TapParticles Create()
    {
        var sparkles = new TapParticles { tap = Sparkles(140, 300), drag = Sparkles(10, 60) };
        (sparkles.tap.Burst, sparkles.drag.Rate) = (7, 14);
        // Order 1000 is above the constants in OverlayOrder, which end at 70.
        return sparkles
            .With(new Canvas(CanvasSpace.Overlay) { SortingLayer = SprillLayers.overUISortingLayer, Order = 1000 })
            .Containing(sparkles.drag, sparkles.tap);
    }

    protected override void OnUpdate()
    {
        // The trail is moved before it is played, so that it starts under the finger and not where
        // the last press ended.
        if (Input.PointerHeld || Input.PointerWentDown)
            drag.Object.Position = Input.PointerPosition;
        if (Input.PointerWentDown)
        {
            // Set only on the press, so the burst's emitter stays put while the finger moves on.
            tap.Object.Position = Input.PointerPosition;
            tap.Play();
            drag.Play();
        }
        if (Input.PointerWentUp)
            drag.Stop();
    }

    static Particles Sparkles(float slowest, float fastest) =>
        new(Sprite.Get("ui/sparkle"))
        {
            RealTime = true,
            Trails = true,
            Speed = (slowest, fastest),
            Drag = 4,
            Life = (0.3f, 0.5f),
            Size = (18, 34),
            Spin = (-120, 120),
            Colours = [Colour.White, Theme.Sun, Theme.Rose],
        };
}
