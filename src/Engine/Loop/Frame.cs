namespace Sprillholm.Engine;

/// <summary>The running game's sense of time, in seconds. Dates come from <see cref="Device.Clock"/>.</summary>
public static class Frame
{
    public const float FixedStep = 0.02f;

    // After a hitch, motion carries on from where it was instead of leaping.
    const float LongestDelta = 0.1f;

    public static int Number { get; private set; }

    /// <summary>How fast scaled time runs; 0 freezes it.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Scaled time since the last frame; inside a fixed step, the length of the step.</summary>
    public static float Delta { get; internal set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }

    internal static void Advance(double seconds)
    {
        Number++;
        RealDelta = MathF.Min((float)seconds, LongestDelta);
        Delta = RealDelta * TimeScale;
        Time += Delta;
        RealTime += seconds;
    }
}
