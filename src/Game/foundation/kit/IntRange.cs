namespace Vorn_Framework;

/// <summary>A range of whole numbers. It contains its end, but never draws it.</summary>
public sealed class IntRange(int start, int end)
{
    public int start = start;
    public int end = end;

    public IntRange()
        : this(0, 0) { }

    public int Lenght => end - start;

    public bool InRange(int value) => start <= value && value <= end;

    public int GetRandomValue() => Dice.Below(start, end);
}
