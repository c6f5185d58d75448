namespace Sprillholm.Engine;

/// <summary>One volume control for all the sources that play through it.</summary>
public sealed class SoundGroup(string name)
{
    /// <summary>At this many decibels and below, nothing is heard.</summary>
    public const float Silence = -80;

    public string Name => name;
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
