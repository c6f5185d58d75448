namespace Sprillholm.Engine;

/// <summary>One finger's dealings with the scene. The same instance follows it from press to release.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int finger) => Finger = finger;

    public int Finger { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>What the press landed on.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>Who gets the click; clear it to cancel the click.</summary>
    public SceneObject? ClickTarget { get; set; }

    /// <summary>Who gets the drag; set it to hand a drag over.</summary>
    public SceneObject? DragTarget { get; set; }

    public Vector2 WorldPosition =>
        Hit is null ? Camera.Main.ScreenToWorld(Position) : Canvas.FromScreen(Hit, Position);

    internal bool IsDown { get; set; }
    internal bool WentDown { get; set; }
    internal bool WentUp { get; set; }
    internal bool OnWidget { get; set; }
    internal SceneObject? PressTarget { get; set; }
    internal SceneObject? HoverTarget { get; set; }

    public Vector2 LocalIn(SceneObject space) => space.WorldToLocal(Canvas.FromScreen(space, Position));
}
