namespace Sprillholm;

public enum HandType
{
    None,
    Pointer,
    Tap,
    Swipe,
}

/// <summary>The glove that shows what to do: it points, taps or drags, and a ring marks where to press.</summary>
public sealed class TutorialHand : Component
{
    const int TrailDots = 9;

    // By gesture.
    static readonly string?[] Sounds =
    [
        null,
        "SFX_Tutorial_Hand_Point",
        "SFX_Tutorial_Hand_Tap",
        "SFX_Tutorial_Hand_Swipe",
    ];

    readonly Picture pointerHand = Glove("point");
    readonly Picture tapHand = Glove("tap");
    readonly Picture swipeHand = Glove("swipe");
    readonly Picture ring = Ui.Picture("tutorial/ring", 130, 130).Named("PressHere");
    readonly Picture[] trail =
    [
        .. Enumerable.Range(0, TrailDots).Select(_ => Ui.Picture("tutorial/dot", DotSize.X, DotSize.Y)),
    ];
    readonly SceneObject path = new("Path");
    readonly SceneObject parts = new("Gesture");

    // How far the fingertip bobs.
    const float Bob = 34;
    static readonly Vector2 GloveSize = new(160, 176);
    static readonly Vector2 GlovePivot = new(0.39f, 0.88f);
    static readonly Vector2 DotSize = new(32, 32);

    // The dragging glove leans a little to the right unless that hides words.
    static readonly float[] SwipeTurns = [20, -20, 60, -60, 100, -100, 140, -140, 180];

    HandType gesture;
    Spot? target;
    Spot? goal;
    float seconds;
    (float Turn, float Reach)? approach;
    (float Bend, float StartTurn, float EndTurn)? stroke;
    Box strokeChosenFor;
    float approachChosenAt;

    public static TutorialHand Create()
    {
        var hand = new TutorialHand();
        hand.trail[^1].Named("DragHere").Sized(48, 48);
        return hand.Stretched()
            .Containing(
                hand.parts.Hidden()
                    .Containing(
                        hand.path.Containing(hand.trail),
                        hand.ring,
                        hand.pointerHand,
                        hand.tapHand,
                        hand.swipeHand
                    )
            );
    }

    public void ShowHand(HandType type, Spot at, Spot? towards = null, bool silent = false)
    {
        Hide();
        (gesture, target, goal, seconds, approach, stroke) = (type, at, towards, 0, null, null);
        pointerHand.Object.Active = type == HandType.Pointer;
        tapHand.Object.Active = type == HandType.Tap;
        swipeHand.Object.Active = path.Active = type == HandType.Swipe;
        if (!silent && Sounds[(int)type] is { } sound)
            Tarvel.AudioManager.PlaySoundWithLoopByName(sound, forceAdditive: true);
    }

    public void Hide()
    {
        if (Sounds[(int)gesture] is { } sound && Tarvel.AudioManager.IsLooping(sound))
            Tarvel.AudioManager.StopCurrentAudioPlaying(sound);
        (gesture, parts.Active) = (HandType.None, false);
    }

    protected override void OnLateUpdate()
    {
        parts.Active = gesture != HandType.None && target!.IsShowing && TutorialShield.IsScreenAtRest;
        if (!parts.Active)
            return;
        seconds += Frame.RealDelta;
        // The canvas is fitted to a moving camera only after the updates, and its widgets with it.
        Layouts.RunNow();
        var area = Local(target!);
        if (gesture == HandType.Swipe)
            Swipe(area);
        else
            Point(area);
    }

    static Picture Glove(string gesture) =>
        Ui.Picture($"tutorial/hand-{gesture}", GloveSize.X, GloveSize.Y).Named("Glove").Pivoted(GlovePivot);

    Box Local(Spot spot) => new(parts.WorldToLocal(spot.Area.Min), parts.WorldToLocal(spot.Area.Max));

    void Point(Box area)
    {
        var beat = seconds / 0.9f % 1;
        // Things move under it, so the side it comes from is looked at again now and then.
        if (approach is null || seconds - approachChosenAt > 0.5f)
            (approach, approachChosenAt) = (Approach(area), seconds);
        var (degrees, reach) = approach.Value;
        var glove = gesture == HandType.Pointer ? pointerHand : tapHand;
        glove.Rotated(degrees).At(Fingertip(area, degrees, reach, Bob * MathF.Sin(beat * MathF.PI)));
        glove.Scaled(Ease.OutBack(MathF.Min(1, seconds * 4)));
        Ripple(area.Centre, beat);
    }

    /// <summary>
    /// The turn of the glove, and how far into its target the finger reaches, that cover the fewest words around the
    /// target all the way that the finger bobs, and stay on the screen. It prefers to reach up from below, and into
    /// the target rather than to its edge.
    /// </summary>
    (float Turn, float Reach) Approach(Box area)
    {
        var fromAbove = area.Max.Y < 260 && (gesture == HandType.Pointer || area.Centre.Y < -300);
        var lean = area.Centre.X > 600 ? -1 : 1;
        float[] turns = fromAbove
            ? [180 - 18 * lean, 24 * lean, 90 * lean, -90 * lean, 135 * lean, -135 * lean, 50 * lean, -50 * lean]
            : [24 * lean, 180 - 18 * lean, 90 * lean, -90 * lean, 50 * lean, -50 * lean, 135 * lean, -135 * lean];
        var words = WordsAround(area);
        var reaches = new[] { gesture == HandType.Pointer ? 0.42f : 0.2f, 0.5f };
        return turns
            .SelectMany(turn => reaches.Select(reach => (turn, reach)))
            .MinBy(way =>
                new[] { 0, Bob }.Sum(bob =>
                    Hidden(GloveArea(Fingertip(area, way.turn, way.reach, bob), way.turn), words)
                )
            );
    }

    /// <summary>The boxes of the words on screen, but for the caption under the middle of the target, which the finger presses.</summary>
    List<Box> WordsAround(Box area) =>
        [
            .. Scenes
                .All<Label>()
                .Where(label => label.IsLive && !label.Object.IsWithin(Object) && label.PlainText.Trim() != "")
                .Select(label => Local(new Spot(label.Object, label.TextBounds)))
                .Where(word => !word.Contains(area.Centre)),
        ];

    /// <summary>How much a part of the gesture hides: words, and twice as dear, whatever lies off the screen.</summary>
    float Hidden(Box part, List<Box> words)
    {
        var offScreen = part.Width * part.Height - Covered(part, Object.Rect.Local);
        return words.Sum(word => Covered(part, word)) + offScreen * 2;
    }

    // A reach of a half puts the finger on the target's edge.
    static Vector2 Fingertip(Box area, float degrees, float reach, float bob)
    {
        var across = MathF.Abs(MathF.Sin(float.DegreesToRadians(degrees))) > 0.9f ? area.Width : area.Height;
        return area.Centre + Back(degrees) * (across * reach + bob);
    }

    // From the fingertip towards the wrist.
    static Vector2 Back(float degrees) =>
        Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    // The middle of the tilted picture's box, which is mostly glove.
    static Box GloveArea(Vector2 fingertip, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var (low, high) = (-GlovePivot * GloveSize, (Vector2.One - GlovePivot) * GloveSize);
        var corners = new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }.Select(corner =>
            fingertip + Vector2.Transform(corner, turn)
        );
        var box = new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return Box.Centred(box.Centre, box.Size * 0.6f);
    }

    static float Covered(Box one, Box other) =>
        one.Overlaps(other) ? one.Intersect(other).Width * one.Intersect(other).Height : 0;

    void Swipe(Box area)
    {
        var beat = seconds / 2 % 1;
        var (from, to) = goal is null
            ? (area.PointAt(new(0.25f, 0.5f)), area.PointAt(new(0.75f, 0.5f)))
            : (area.Centre, Local(goal).Centre);
        // Things move under it, so its way is looked at again between two strokes, and at once while the piece that
        // it drags still pops up.
        if (
            stroke is null
            || Vector2.Distance(area.Size, strokeChosenFor.Size) > 2
            || (seconds - approachChosenAt > 0.5f && beat > 0.92f)
        )
            (stroke, strokeChosenFor, approachChosenAt) = (Stroke(area, from, to), area, seconds);
        var (bend, startTurn, endTurn) = stroke.Value;
        Vector2 Along(float t) => Vector2.Lerp(from, to, t) + Bulge(from, to, t, bend);

        for (var i = 0; i < TrailDots; i++)
            trail[i].At(Along((i + 1f) / TrailDots));
        var way = goal is null ? 0.5f + Maths.Wave(beat * 2) / 2 : Ease.InOutSine(Maths.Share(0.2f, 0.8f, beat));
        swipeHand.Rotated(TurnAlong(startTurn, endTurn, way)).At(Along(way));
        swipeHand.Alpha = goal is null ? 1 : MathF.Min(Maths.Share(0, 0.08f, beat), 1 - Maths.Share(0.92f, 1, beat));
        Ripple(from, beat * 2 % 1);
    }

    // The trail bows to one side of the straight way, by a seventh of its length at the middle.
    static Vector2 Bulge(Vector2 from, Vector2 to, float t, float bend) =>
        new(0, bend * MathF.Sin(t * MathF.PI) * Vector2.Distance(from, to) / 7);

    /// <summary>
    /// The side to which the trail bows, and the glove's turns where it rests to pick the piece up and to set it down,
    /// each chosen to hide the fewest words: the piece's own name is just below where the finger takes hold of it.
    /// </summary>
    (float Bend, float StartTurn, float EndTurn) Stroke(Box area, Vector2 from, Vector2 to)
    {
        var words = WordsAround(area);
        float TurnAt(Vector2 fingertip) => SwipeTurns.MinBy(turn => Hidden(GloveArea(fingertip, turn), words));
        var bend = new[] { 1f, -1f }.MinBy(side =>
            Enumerable
                .Range(1, TrailDots)
                .Sum(i =>
                {
                    var t = (float)i / TrailDots;
                    return Hidden(Box.Centred(Vector2.Lerp(from, to, t) + Bulge(from, to, t, side), DotSize), words);
                })
        );
        return (bend, TurnAt(from), goal is null ? TurnAt(from) : TurnAt(to));
    }

    // The glove keeps the turn that it took the piece with until it is clear of it, and takes the shorter way round.
    static float TurnAlong(float start, float end, float t) =>
        start + ((end - start + 540) % 360 - 180) * Ease.InOutSine(Maths.Share(0.3f, 0.9f, t));

    void Ripple(Vector2 centre, float beat) =>
        ring.At(centre).Scaled(0.45f + 0.75f * Ease.OutQuad(beat)).Alpha = 1 - 0.85f * beat;
}
