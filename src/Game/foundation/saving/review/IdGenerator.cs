namespace Quorvath.TarvelFramework;

/// <summary>Fresh ids for tools that create variables.</summary>
public static class IdGenerator
{
    public const long baseDateTime = 1000000;

    public static Guid Generate() => Dice.NewGuid();

    public static long lastDigit(long n) => n % 10;
}
