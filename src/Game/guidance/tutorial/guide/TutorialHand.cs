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
    static readonly Box FingerTip = new(new(-16, -20), new(16, 10));

    // The dragging glove leans a little to the right unless that hides words.
    static readonly float[] SwipeTurns = [20, -20, 60, -60, 100, -100, 140, -140, 180];

    // Its way bows gently unless that hides words, and further, or sooner or later, round the names of a piece's
    // neighbours if need be.
    static readonly DragCurve[] Curves =
    [
        .. new[] { 0.3f, 0.15f, 0.45f, 0.6f }.SelectMany(aside =>
            new[] { 0.5f, 0.25f, 0.75f }.SelectMany(where => new DragCurve[] { new(where, aside), new(where, -aside) })
        ),
        new(0.5f, 0),
    ];

    // Between these parts of its way the dragging glove turns from how it takes a piece to how it sets it down.
    const float TurnsFrom = 0.3f;
    const float TurnsUntil = 0.9f;

    // How many moments of a stroke are weighed when its way is chosen: one a frame, at sixty a second.
    const int StrokeMoments = 120;

    // Words are kept clear of by this much, so that a glove which passes close by them in the weighing does not
    // touch them in a frame that falls between two of the moments weighed.
    const float WordMargin = 6;

    HandType gesture;
    Spot? target;
    Spot? goal;
    float seconds;
    (float Turn, float Reach)? approach;
    (DragCurve Curve, float StartTurn, float EndTurn)? stroke;
    Box chosenFor;
    float chosenAt;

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
        // Things move under it, so the side it comes from is looked at again now and then, and at once while the
        // button that it points at still pops up.
        if (approach is null || Vector2.Distance(area.Size, chosenFor.Size) > 2 || seconds - chosenAt > 0.5f)
            (approach, chosenFor, chosenAt) = (Approach(area), area, seconds);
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
        // Straight up or down, or leaning the other way, it fits between two close neighbours.
        turns = [.. turns, 0, -24 * lean, 180, 180 + 18 * lean];
        var words = WordsAround();
        var reaches = new[] { gesture == HandType.Pointer ? 0.42f : 0.2f, 0.5f };
        return turns
            .SelectMany(turn => reaches.Select(reach => (turn, reach)))
            .MinBy(way =>
                new[] { 0, Bob / 2, Bob }.Sum(bob =>
                {
                    var fingertip = Fingertip(area, way.turn, way.reach, bob);
                    return Hidden(GloveArea(fingertip, way.turn), words) + Hidden(Tip(fingertip, way.turn), words);
                })
            );
    }

    /// <summary>
    /// The boxes of the words on screen, with a margin, the caption of the button that the finger presses among them:
    /// the finger rests beside a caption rather than on it.
    /// </summary>
    List<Box> WordsAround() =>
        [
            .. Scenes
                .All<Label>()
                .Where(label => label.IsLive && !label.Object.IsWithin(Object) && label.PlainText.Trim() != "")
                .Select(label => Local(new Spot(label.Object, label.TextBounds)).Grown(WordMargin)),
        ];

    /// <summary>How much a part of the gesture hides: words, and twice as dear, whatever lies off the screen.</summary>
    float Hidden(Box part, List<Box> words)
    {
        var hidden = (part.Width * part.Height - Covered(part, Object.Rect.Local)) * 2;
        foreach (var word in words)
            hidden += Covered(part, word);
        return hidden;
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
        var box = new Box(-GlovePivot * GloveSize, (Vector2.One - GlovePivot) * GloveSize).Transformed(
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(fingertip)
        );
        return Box.Centred(box.Centre, box.Size * 0.6f);
    }

    // The end of the pointing finger, from its tip to where the middle of the glove begins.
    static Box Tip(Vector2 fingertip, float degrees) =>
        FingerTip.Transformed(
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(fingertip)
        );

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
            || Vector2.Distance(area.Size, chosenFor.Size) > 2
            || (seconds - chosenAt > 0.5f && beat > 0.92f)
        )
            (stroke, chosenFor, chosenAt) = (Stroke(area, from, to), area, seconds);
        var (curve, startTurn, endTurn) = stroke.Value;

        for (var i = 0; i < TrailDots; i++)
            trail[i].At(curve.Along(from, to, (i + 1f) / TrailDots));
        var way = Way(beat);
        swipeHand.Rotated(TurnAlong(startTurn, endTurn, way)).At(curve.Along(from, to, way));
        swipeHand.Alpha = goal is null ? 1 : MathF.Min(Maths.Share(0, 0.08f, beat), 1 - Maths.Share(0.92f, 1, beat));
        Ripple(from, beat * 2 % 1);
    }

    // How far along its way the glove is at a moment of a stroke: a drag rests at each end, a rub goes to and fro.
    float Way(float beat) =>
        goal is null ? 0.5f + Maths.Wave(beat * 2) / 2 : Ease.InOutSine(Maths.Share(0.2f, 0.8f, beat));

    /// <summary>
    /// The curve of the way, and the glove's turns where it takes the piece and where it sets it down, that together
    /// hide the fewest words: under the trail, and under the glove all through a stroke, while it rests and while it
    /// moves. The piece's own name lies just below where the finger takes hold of it, and often on its way out. The
    /// first way in the order of preference that hides nothing is taken.
    /// </summary>
    (DragCurve Curve, float StartTurn, float EndTurn) Stroke(Box area, Vector2 from, Vector2 to)
    {
        // Only the words that some way could come near are weighed: none bows aside by more than a third of its length.
        var reach = new Box(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(
            Vector2.Distance(from, to) / 3 + GloveSize.Length()
        );
        var words = WordsAround().FindAll(word => word.Overlaps(reach));
        // A moment a frame, and the glove weighs most where it stays longest; those where it rests are counted once.
        // Before it turns it keeps the turn that it took the piece with, and after, the one that it sets it down with.
        var moments = Enumerable
            .Range(0, StrokeMoments)
            .GroupBy(moment => Way((moment + 0.5f) / StrokeMoments))
            .Select(same => (Way: same.Key, Frames: same.Count()))
            .ToLookup(moment =>
                moment.Way <= TurnsFrom ? Stage.Taking
                : moment.Way >= TurnsUntil ? Stage.SettingDown
                : Stage.Turning
            );
        var turns = Enumerable.Range(0, SwipeTurns.Length);
        var pairs = goal is null
            ? turns.Select(turn => (Start: turn, End: turn))
            : turns.SelectMany(start => turns.Select(end => (Start: start, End: end)));
        var (best, fewest) = ((Curves[0], SwipeTurns[0], SwipeTurns[0]), float.MaxValue);
        foreach (var curve in Curves)
        {
            float Glove(Stage stage, float start, float end, float enough)
            {
                var hidden = 0f;
                foreach (var (way, frames) in moments[stage].TakeWhile(_ => hidden < enough))
                    hidden += frames * Hidden(GloveArea(curve.Along(from, to, way), TurnAlong(start, end, way)), words);
                return hidden;
            }
            var trail = Enumerable
                .Range(1, TrailDots)
                .Sum(i => Hidden(Box.Centred(curve.Along(from, to, (float)i / TrailDots), DotSize), words));
            if (trail >= fewest)
                continue;
            var taking = SwipeTurns.Select(turn => Glove(Stage.Taking, turn, turn, fewest)).ToList();
            var settingDown = SwipeTurns.Select(turn => Glove(Stage.SettingDown, turn, turn, fewest)).ToList();
            foreach (var (start, end) in pairs)
            {
                var unturned = trail + taking[start] + settingDown[end];
                if (unturned >= fewest)
                    continue;
                var (startTurn, endTurn) = (SwipeTurns[start], SwipeTurns[end]);
                var hidden = unturned + Glove(Stage.Turning, startTurn, endTurn, fewest - unturned);
                if (hidden < fewest)
                    (best, fewest) = ((curve, startTurn, endTurn), hidden);
                if (fewest == 0)
                    return best;
            }
        }
        return best;
    }

    enum Stage
    {
        Taking,
        Turning,
        SettingDown,
    }

    // The glove keeps the turn that it took the piece with until it is clear of it, and takes the shorter way round.
    static float TurnAlong(float start, float end, float t) =>
        start + ((end - start + 540) % 360 - 180) * Ease.InOutSine(Maths.Share(TurnsFrom, TurnsUntil, t));

    void Ripple(Vector2 centre, float beat) =>
        ring.At(centre).Scaled(0.45f + 0.75f * Ease.OutQuad(beat)).Alpha = 1 - 0.85f * beat;
}
