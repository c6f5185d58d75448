namespace Sprillholm.Play.Tests;

/// <summary>A source of chance that draws the same fraction of its range every time.</summary>
sealed class SteadyDice(float fraction) : Random
{
    public override int Next(int maxValue) => (int)(maxValue * fraction);

    public override int Next(int minValue, int maxValue) => minValue + (int)((maxValue - minValue) * fraction);

    public override float NextSingle() => fraction;

    public override double NextDouble() => fraction;
}
