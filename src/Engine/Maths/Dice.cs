namespace Sprillholm.Engine;

/// <summary>The one source of chance, so that a seed replays a whole run.</summary>
public static class Dice
{
    static Random random = new();

    public static void Seed(int seed) => random = new(seed);

    /// <summary>Draws from the given source from now on, so that a test can hand out exactly the numbers it needs.</summary>
    public static void Use(Random source) => random = source;

    /// <summary>A whole number from min up to but not including max; min itself when the two are equal.</summary>
    public static int Below(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max, min) + 1;

    public static int Below(int max) => Below(0, max);

    /// <summary>A real number; both ends are possible.</summary>
    public static float Between(float min, float max) =>
        float.Lerp(min, max, random.Next((1 << 24) + 1) / (float)(1 << 24));

    /// <summary>Whether a number drawn from 0 up to but not including 1 is below the probability.</summary>
    public static bool Chance(float probability) => random.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random Fork() => new(random.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new(bytes);
    }
}
