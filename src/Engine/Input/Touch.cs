namespace Sprillholm.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger, or the held mouse button, in this frame. Positions are screen pixels.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
