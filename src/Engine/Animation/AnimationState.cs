namespace Sprillholm.Engine;

/// <summary>One named state of an <see cref="Animator"/>.</summary>
/// <param name="pose">Sets whatever it animates, given how far through it is, from 0 to 1.</param>
public sealed class AnimationState(string name, float seconds = 0, Action<float>? pose = null)
{
    public string Name => name;
    public float Seconds => seconds;
    public Action<float>? Pose => pose;
    public bool Loops { get; init; }

    /// <summary>The state that follows when it ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }
    public Action? Entered { get; init; }

    /// <summary>Runs when another state takes over, whether this one ended or was interrupted.</summary>
    public Action? Exited { get; init; }

    /// <summary>Each runs as the state passes a point from 0 to 1.</summary>
    public IReadOnlyList<(float At, Action Run)> Events { get; init; } = [];
}
