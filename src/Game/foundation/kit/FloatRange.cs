namespace Vorn_Framework;

/// <summary>A range of real numbers, both ends included.</summary>
public sealed class FloatRange(float start, float end)
{
    public float start = start;
    public float end = end;

    public FloatRange()
        : this(0, 0) { }

    public float Lenght => end - start;

    public bool InRange(float value) => start <= value && value <= end;

    public float GetRandomValue() => Dice.Between(start, end);
}
