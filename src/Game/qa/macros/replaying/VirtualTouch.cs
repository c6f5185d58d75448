namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Fingers that come in through the same port as real ones, so that the world and the camera feel them too.</summary>
public sealed class VirtualTouch
{
    /// <summary>Clear of the numbers that real fingers get.</summary>
    const int FirstFinger = 1000;

    /// <summary>A press and its release each take a frame to arrive.</summary>
    const int DeliveryFrames = 2;

    readonly Dictionary<int, Vector2> touches = [];

    public int TouchCount => touches.Count;

    public void TapAt(int finger, Vector2 point, bool pressed)
    {
        if (pressed)
        {
            touches[finger] = point;
            InputPort.Press(point, FirstFinger + finger);
        }
        else if (touches.Remove(finger))
            InputPort.Release(point, FirstFinger + finger);
    }

    public void LiftAll()
    {
        foreach (var (finger, point) in touches.ToList())
            TapAt(finger, point, pressed: false);
    }

    public IEnumerable<Wait> Tap(Vector2 point)
    {
        TapAt(0, point, pressed: true);
        yield return Wait.For(Lift());
    }

    /// <summary>Drags one finger along each path. They ease in, and stop a little short of their ends.</summary>
    public IEnumerable<Wait> HoldClickOverSeconds(float seconds, params (Vector2 Start, Vector2 End)[] paths)
    {
        foreach (var (finger, path) in paths.Index())
            TapAt(finger, path.Start, pressed: true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame.Delta)
        {
            yield return Wait.NextFrame;
            foreach (var (finger, path) in paths.Index())
                InputPort.Move(
                    touches[finger] = Vector2.Lerp(touches[finger], path.End, elapsed / seconds),
                    FirstFinger + finger
                );
        }
        yield return Wait.For(Lift());
    }

    IEnumerable<Wait> Lift()
    {
        LiftAll();
        yield return Wait.Frames(DeliveryFrames);
        VirtualKeyBoard.Instance.richField = TextField.Focused;
    }
}
