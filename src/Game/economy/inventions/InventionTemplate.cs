/*
 * Assembles an invention from its InventionData: ordinary furniture plus a still frame, moving
 * parts, rising specks and a countdown chip. Create builds the version placed in the village,
 * where the InventionController holds the animators, particles and timer objects made here. Model
 * builds the same machine for the interface without a controller, so it raises the working flag
 * itself. Both share Machinery and Specks, and Machinery switches between resting and working on
 * InventionController.WorkingFlag.
 */
namespace Sprillholm;

/// <summary>Builds an invention: a piece of furniture with moving parts, a countdown and a tap of its own.</summary>
public static class InventionTemplate
{
    public static SprillDecorationItemController Create(SprillDecorationItemData item)
    {
        var (data, size) = (InventionData.Of(item.id), item.ItemSize * CellGrid.CellSize);
        var furniture = FurnitureTemplate.Create(item);
        // The controller must exist before Countdown is called, because Countdown fills in its
        // timer fields.
        var invention = new InventionController(data)
        {
            inventionAnimator = Machinery(data),
            particleSystem = Specks(data),
        };
        furniture.spriteRenderer.At(0, 0).Sprite = data.frame;
        // The machine and specks hang under the flipable part with the furniture's picture, while
        // the countdown is attached to the furniture itself, outside it.
        furniture.flipable.Containing(invention.inventionAnimator, invention.particleSystem);
        furniture.Containing(Countdown(invention).At(size.X / 2, size.Y + 0.4f));
        return furniture
            .With(invention)
            .Containing(data.seatsVillagers ? HairDressInventionWorldPos.Under(size.X / 2) : null);
    }

    /// <summary>The machine at work, to be shown in the interface.</summary>
    public static SortingGroup Model(InventionData data, float scale)
    {
        var (machinery, specks) = (Machinery(data), Specks(data));
        machinery.Set(InventionController.WorkingFlag, true);
        specks.PlaysWhenEnabled = true;
        return new SortingGroup()
            .Scaled(scale * Sprite.UnitsPerWorldUnit)
            .Containing(new SpriteRenderer(data.frame), machinery, specks);
    }

    static Animator Machinery(InventionData data)
    {
        // Built renderers keep the order of data.parts, and Pose relies on that to pair them by
        // index. Later parts get a higher drawing order.
        var parts = data.parts.Select((part, index) => part.Build(index + 1)).ToList();
        void Pose(float loop, float vigour)
        {
            for (var i = 0; i < parts.Count; i++)
                data.parts[i].Pose(parts[i], loop, vigour);
        }

        // Resting plays one loop in 6 at vigour 0.35, which stops spin and shrinks a 10 degree
        // swing to 3.5; working plays one in 1.5 at full vigour.
        return new Animator(
            new("Resting", 6, t => Pose(t, 0.35f)) { Loops = true },
            new("Working", 1.5f, t => Pose(t, 1)) { Loops = true }
        )
        {
            KeepsStateWhenDisabled = true,
        }
            .When(machine => machine.Flag(InventionController.WorkingFlag), "Working")
            .When(machine => !machine.Flag(InventionController.WorkingFlag), "Resting")
            .Named("Machinery")
            .Containing(parts);
    }

    static Particles Specks(InventionData data) =>
        new Particles(data.speck)
        {
            Order = 20,
            Rate = 2.5f,
            Direction = (60, 120),
            Speed = (0.3f, 0.6f),
            Life = (0.8f, 1.2f),
            Size = (0.16f, 0.3f),
            Spin = (-90, 90),
        }.At(data.speckSource);

    static Canvas Countdown(InventionController invention)
    {
        invention.timerText = Ui.Text(size: 36).Named("StationTime");
        var chip = Ui.Chip("icons/clock", invention.timerText).With(new KeptClearOfHud());
        // Counting has no motion of its own, but it puts the chip back to scale 1 after the pulse
        // around 1.08 of Ready.
        invention.timerAnimator = new Animator(
            new("Counting", 0, _ => chip.Scaled(1)),
            new("Ready", 0.9f, t => chip.Scaled(1.08f + 0.08f * Maths.Wave(t))) { Loops = true }
        )
            .When(timer => timer.Flag(InventionController.ReadyFlag), "Ready")
            .When(timer => !timer.Flag(InventionController.ReadyFlag), "Counting");
        var canvas = Canvas
            .InWorld(SprillLayers.charactersSortingLayer, 50)
            .With(new CanvasGroup { TakesPointer = false }, invention.timerAnimator);
        invention.timerCanvas = canvas.Object;
        return canvas.Containing(chip);
    }
}
