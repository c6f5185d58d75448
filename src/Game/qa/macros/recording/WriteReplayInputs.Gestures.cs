/*
 * Recognises gestures from the touches and wheel of each frame and passes them to WriteGesture.
 * OnUpdate calls DetectGestures only while writing is allowed; one touch goes to the tap and swipe
 * check, two go to the pinch check, and the wheel is checked in either case. Start points are kept
 * in fields between frames and cleared when the gesture ends.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

public sealed partial class WriteReplayInputs
{
    const float SwipePixels = 50;
    const float PinchPixels = 20;
    const float WheelRestSeconds = 0.3f;
    const float WheelHalfSpan = 100;
    const float SpreadPerNotch = 1.15f;

    /// <summary>Where the gesture under way began; none once it is written or has become another.</summary>
    Vector2? startTouchPosition;
    (Vector2 Zero, Vector2 One)? pinchStart;

    float notches;
    double lastNotchTime;

    void DetectGestures()
    {
        if (Input.Touches is [var only])
            DetectTapOrSwipe(only);
        else if (Input.Touches is [var zero, var one])
            DetectPinch(zero, one);
        DetectWheel();
    }

    void DetectTapOrSwipe(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            startTouchPosition = touch.Position;
        // A finger left over from a pinch ends without a start, since DetectPinch cleared it, and
        // so writes no tap.
        if (touch.Phase != TouchPhase.Ended || startTouchPosition is not { } start)
            return;
        startTouchPosition = null;
        if (Vector2.Distance(start, touch.Position) > SwipePixels)
            WriteGesture("Swipe", start, touch.Position);
        else
        {
            WatchFocusedField();
            WriteGesture("Tap", touch.Position);
        }
    }

    void DetectPinch(Touch zero, Touch one)
    {
        startTouchPosition = null;
        if (zero.Phase == TouchPhase.Began || one.Phase == TouchPhase.Began)
            pinchStart = (zero.Position, one.Position);
        if ((zero.Phase != TouchPhase.Ended && one.Phase != TouchPhase.Ended) || pinchStart is not { } start)
            return;
        pinchStart = null;
        // Both fingers must have moved more than 20 pixels; otherwise the gesture is dropped with
        // nothing written.
        if (
            Vector2.Distance(start.Zero, zero.Position) > PinchPixels
            && Vector2.Distance(start.One, one.Position) > PinchPixels
        )
            WriteGesture("Pinch", start.Zero, zero.Position, start.One, one.Position);
    }

    /// <summary>The wheel is a mouse's pinch, so a spin of it is written as two fingers about the cursor.</summary>
    void DetectWheel()
    {
        if (Input.Wheel != 0)
            (notches, lastNotchTime) = (notches + Input.Wheel, Frame.Time);
        // Opposite spins cancel out, and a sum of zero writes nothing.
        if (notches == 0 || Frame.Time - lastNotchTime < WheelRestSeconds)
            return;
        var (centre, from) = (Input.PointerPosition, new Vector2(WheelHalfSpan, 0));
        // With notches at 2 this is 100 * 1.15 * 1.15 = 132.25, so the fingers spread from 100 to
        // 132.25 pixels either side of the cursor; negative notches bring them together.
        var to = from * MathF.Pow(SpreadPerNotch, notches);
        // Start and end of one finger, then of the other, the order in which PinchState reads
        // them.
        WriteGesture("Pinch", centre - from, centre - to, centre + from, centre + to);
        notches = 0;
    }
}
