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
    readonly Picture[] trail = [.. Enumerable.Range(0, TrailDots).Select(_ => Ui.Picture("tutorial/dot", 32, 32))];
    readonly SceneObject path = new("Path");
    readonly SceneObject parts = new("Gesture");

    HandType gesture;
    Spot? target;
    Spot? goal;
    float seconds;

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
        (gesture, target, goal, seconds) = (type, at, towards, 0);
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

    static Picture Glove(string gesture) => Ui.Picture($"tutorial/hand-{gesture}", 160, 176).Pivoted(new(0.39f, 0.88f));

    Box Local(Spot spot) => new(parts.WorldToLocal(spot.Area.Min), parts.WorldToLocal(spot.Area.Max));

    void Point(Box area)
    {
        var beat = seconds / 0.9f % 1;
        // It reaches in from the side that has room for it.
        var fromAbove = area.Max.Y < 260 && (gesture == HandType.Pointer || area.Centre.Y < -300);
        var lean = area.Centre.X > 600 ? -1 : 1;
        var degrees = fromAbove ? 180 - 18 * lean : 24 * lean;
        var back = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        var (glove, reach) = gesture == HandType.Pointer ? (pointerHand, 0.42f) : (tapHand, 0.2f);
        glove.Rotated(degrees).At(area.Centre + back * (area.Height * reach + 34 * MathF.Sin(beat * MathF.PI)));
        glove.Scaled(Ease.OutBack(MathF.Min(1, seconds * 4)));
        Ripple(area.Centre, beat);
    }

    void Swipe(Box area)
    {
        var beat = seconds / 2 % 1;
        var (from, to) = goal is null
            ? (area.PointAt(new(0.25f, 0.5f)), area.PointAt(new(0.75f, 0.5f)))
            : (area.Centre, Local(goal).Centre);
        Vector2 Along(float t) =>
            Vector2.Lerp(from, to, t) + new Vector2(0, MathF.Sin(t * MathF.PI) * Vector2.Distance(from, to) / 7);

        for (var i = 0; i < TrailDots; i++)
            trail[i].At(Along((i + 1f) / TrailDots));
        var way = goal is null ? 0.5f + Maths.Wave(beat * 2) / 2 : Ease.InOutSine(Maths.Share(0.2f, 0.8f, beat));
        swipeHand.Rotated(20).At(Along(way));
        swipeHand.Alpha = goal is null ? 1 : MathF.Min(Maths.Share(0, 0.08f, beat), 1 - Maths.Share(0.92f, 1, beat));
        Ripple(from, beat * 2 % 1);
    }

    void Ripple(Vector2 centre, float beat) =>
        ring.At(centre).Scaled(0.45f + 0.75f * Ease.OutQuad(beat)).Alpha = 1 - 0.85f * beat;
}
