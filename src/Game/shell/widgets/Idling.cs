namespace Sprillholm;

/// <summary>Keeps its object gently pulsing or turning, even while the game is paused.</summary>
public sealed class Idling : Component
{
    /// <summary>How much it swells, as a share of its size.</summary>
    public float Pulse { get; init; }
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate()
    {
        if (Pulse != 0)
            Object.Scale = new(1 + Pulse * Maths.Wave((float)(Frame.RealTime * 0.8 % 1)));
        Object.Rotation = (Object.Rotation + DegreesPerSecond * Frame.RealDelta) % 360;
    }
}
