namespace Sprillholm.Engine;

/// <summary>
/// Keys that do what a click on its object does. A key reaches only what a click could: the object must be the top thing
/// that takes the pointer at its middle, so a covered or hidden one is deaf. A key that two such objects answer presses
/// neither, which leaves a screen with several accepting buttons to the mouse.
/// </summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    static readonly Roster<Shortcut> live = new();
    static readonly List<(Shortcut Shortcut, Vector2 Point, SceneObject? Hit)> reached = [];

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Clicks the one object in reach that answers a key, if there is one, at or below an object if given.</summary>
    internal static bool TryPress(Key key, SceneObject? within = null)
    {
        if (Reach(key, within) is not var (only, point, hit))
            return false;
        if (PressGuard.Swallows(only.Object))
            return true;
        var keyboard = new PointerEvent(InputPort.Keyboard) { Position = point, Hit = hit };
        PointerDispatch.Send<IPressHandler>(only.Object, keyboard, static (handler, at) => handler.OnPressed(at));
        PointerDispatch.Send<IPressHandler>(only.Object, keyboard, static (handler, at) => handler.OnReleased(at));
        PointerDispatch.Send<IClickHandler>(only.Object, keyboard, static (handler, at) => handler.OnClicked(at));
        return true;
    }

    /// <summary>The object that a key would click now, if any: what a tool asks to see that a screen answers a key.</summary>
    public static SceneObject? Answering(Key key) => Reach(key, null)?.Shortcut.Object;

    /// <summary>Whether something that answers a key would take it now, at or below an object.</summary>
    internal static bool AnyAnswers(Key key, SceneObject within)
    {
        foreach (var shortcut in live)
            if (shortcut.Keys.Contains(key) && shortcut.Object.IsWithin(within))
                return true;
        return false;
    }

    private protected override void OnLiveChanged() => live.Set(this, IsLive);

    static (Shortcut Shortcut, Vector2 Point, SceneObject? Hit)? Reach(Key key, SceneObject? within)
    {
        reached.Clear();
        foreach (var shortcut in live)
            if (shortcut.Keys.Contains(key) && (within is null || shortcut.Object.IsWithin(within)))
                shortcut.Reach();
        return reached is [var only] ? only : null;
    }

    void Reach()
    {
        var area = Object.HasRect ? Object.Rect.World : new Box(Object.Position, Object.Position);
        var point = Canvas.ToScreen(Object, area.Centre);
        var hit = HitTest.Top(point);
        if (HitTest.HandlerOf<IClickHandler>(hit) == Object)
            reached.Add((this, point, hit));
    }
}
