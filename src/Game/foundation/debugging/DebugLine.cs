namespace Vorn_Framework.Wireframes;

/// <summary>One line of a wire shape, shown for a number of seconds or, with 0, for one frame.</summary>
public readonly record struct DebugLine(
    Vector3 From,
    Vector3 To,
    Colour Colour,
    float Duration = 0,
    bool DepthTest = true
);
