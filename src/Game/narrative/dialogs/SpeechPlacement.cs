namespace Sprillholm;

/// <summary>
/// Puts a speech box, with its name plate and portrait, where it covers the least of what the line is about: at the
/// foot of the screen, or at its top, in the middle or moved aside to either edge. It looks again a few times a
/// second, since a screen may open or a lesson may light something up while a line is read.
/// </summary>
public sealed class SpeechPlacement(TarvelSayDialog dialog, Panel box) : Component
{
    const float LookEvery = 0.25f;
    const float EdgeMargin = 20;

    // A place is left for another only if that covers clearly less, so that the box does not hop between two that
    // are nearly as good while the speaker breathes.
    const float Clearer = 0.7f;

    // Narrower, the line wraps once more, and the box fits beside a screen's buttons on a small screen.
    const float NarrowWidth = 900;

    float sinceLooked;

    public bool OnTop { get; private set; }

    /// <summary>Across from the middle, in the canvas's units.</summary>
    public float Shift { get; private set; }

    public float Width { get; private set; } = SayDialogTemplates.Width;

    /// <summary>Where the box rests: its foot's distance from the edge of the screen that it keeps to.</summary>
    public static float RestingOffset(float share) => float.Lerp(-SayDialogTemplates.Top - 100, Foot, share);

    const float Foot = SayDialogTemplates.Foot;

    /// <summary>Chooses afresh, as a new line begins.</summary>
    public void Place(bool fresh)
    {
        sinceLooked = 0;
        // A closing box goes the way it came.
        if (dialog.UIAnimator?.State == TarvelSayDialog.Close)
            return;
        var subjects = TalkedAbout.OnScreen(dialog.Object);
        var places = Places().ToList();
        var current = places.IndexOf((OnTop, Shift, Width));
        var covered = places.ConvertAll(place => TalkedAbout.Covered(Parts(place), subjects));
        var best = covered.IndexOf(covered.Min());
        if (best == current || (!fresh && current >= 0 && covered[best] >= covered[current] * Clearer))
            return;
        (OnTop, Shift, Width) = places[best];
        box.Sized(Width, SayDialogTemplates.Top - Foot);
        box.Object.Rect.AnchorMin =
            box.Object.Rect.AnchorMax =
            box.Object.Rect.Pivot =
                OnTop ? Anchor.Top : Anchor.Bottom;
        SayDialogTemplates.Indent(dialog, dialog is SprillSayDialog { portraitFrame.Active: true });
        // Only the rise puts the box where it rests. One still rising takes its new place as it goes; one that has
        // risen rises again, from the new place, rather than keep the old one at its new width or edge.
        if (dialog.UIAnimator is { } rising && !rising.IsPlaying(TarvelSayDialog.Open))
            rising.Play(TarvelSayDialog.Open, restart: true);
    }

    public void Raise(float share) => box.At(Shift, (OnTop ? -1 : 1) * RestingOffset(share));

    protected override void OnUpdate()
    {
        sinceLooked += Frame.RealDelta;
        if (sinceLooked >= LookEvery)
            Place(fresh: false);
    }

    // Preferred first: the foot of the screen, where a speaker is looked for, and the whole width.
    IEnumerable<(bool OnTop, float Shift, float Width)> Places()
    {
        foreach (var width in new[] { SayDialogTemplates.Width, NarrowWidth })
        {
            var room = MathF.Max(0, (dialog.Object.Rect.Width - width) / 2 - EdgeMargin);
            foreach (var onTop in new[] { false, true })
            foreach (var shift in room > 0 ? new[] { 0, -room, room } : [0])
                yield return (onTop, shift, width);
        }
    }

    /// <summary>The box, and what stands out of it, on screen if it rested at a place.</summary>
    IEnumerable<Box> Parts((bool OnTop, float Shift, float Width) place)
    {
        var (onTop, shift, boxWidth) = place;
        var canvas = dialog.Object.Rect;
        var (width, height) = (canvas.Width, canvas.Height);
        var left = width / 2 - boxWidth / 2 + shift;
        var (bottom, top) = onTop ? (height - SayDialogTemplates.Top, height - Foot) : (Foot, SayDialogTemplates.Top);
        yield return Screen(new(new(left, bottom), new(left + boxWidth, top)));
        if (dialog.characterNameBackground is { Object.Active: true } plate)
        {
            var (start, edge) = (left + plate.Object.Position.X, onTop ? bottom : top);
            var half = plate.Object.Rect.Height / 2;
            yield return Screen(
                new(new(start, edge - half), new(start + MathF.Max(plate.Object.Rect.Width, 200), edge + half))
            );
        }
        if (dialog is SprillSayDialog { portraitFrame: { Active: true } frame })
        {
            var (size, inset) = (frame.Rect.Height, SayDialogTemplates.PortraitInset);
            var foot = onTop ? top - inset - size : bottom + inset;
            yield return Screen(new(new(left + 30, foot), new(left + 30 + size, foot + size)));
        }
    }

    // The canvas covers the screen from its lower left corner, and its world is the screen's pixels.
    Box Screen(Box units)
    {
        var (origin, scale) = (dialog.Object.Rect.World.Min, dialog.Object.Scale.X);
        return new(origin + units.Min * scale, origin + units.Max * scale);
    }
}
