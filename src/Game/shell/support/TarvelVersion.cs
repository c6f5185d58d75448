/*
 * Keeps a version as four integers that can be changed in place. Comparison, equality, hash and
 * text all draw on the same array, so a version must not change while it is a key in a dictionary
 * or set.
 */
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>A version of four numbers, compared from the major number down.</summary>
public sealed partial class TarvelVersion : IComparable<TarvelVersion>
{
    readonly int[] numbers = new int[4];

    public TarvelVersion(int major, int minor, int build, int revision) => SetVersion(major, minor, build, revision);

    public TarvelVersion(string text) => SetVersion(text);

    public int Major => numbers[0];
    public int Minor => numbers[1];
    public int Build => numbers[2];
    public int Revision => numbers[3];

    /// <summary>
    /// Hands out the array itself, so a write to it changes this version.
    /// </summary>
    public int[] GetArray() => numbers;

    public void SetVersion(int major, int minor, int build, int revision) =>
        (numbers[0], numbers[1], numbers[2], numbers[3]) = (major, minor, build, revision);

    /// <summary>Takes the first four runs of digits; missing ones are 0.</summary>
    public void SetVersion(string text)
    {
        // For example, "v1.12-rc3" becomes 1.12.3.0. A run above int.MaxValue makes int.Parse
        // throw, with the numbers before it already replaced.
        var runs = Digits().Matches(text);
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = i < runs.Count ? int.Parse(runs[i].ValueSpan) : 0;
    }

    public int CompareTo(TarvelVersion? other) => other is null ? 1 : numbers.AsSpan().SequenceCompareTo(other.numbers);

    public override bool Equals(object? obj) => obj is TarvelVersion other && CompareTo(other) == 0;

    public override int GetHashCode() => HashCode.Combine(Major, Minor, Build, Revision);

    public override string ToString() => string.Join('.', numbers);

    public static bool operator ==(TarvelVersion? a, TarvelVersion? b) => Equals(a, b);

    public static bool operator !=(TarvelVersion? a, TarvelVersion? b) => !Equals(a, b);

    /// <summary>
    /// A null on the left throws, here and in the three operators below; on the right it counts as
    /// lower.
    /// </summary>
    public static bool operator <(TarvelVersion a, TarvelVersion b) => a.CompareTo(b) < 0;

    public static bool operator >(TarvelVersion a, TarvelVersion b) => a.CompareTo(b) > 0;

    public static bool operator <=(TarvelVersion a, TarvelVersion b) => a.CompareTo(b) <= 0;

    public static bool operator >=(TarvelVersion a, TarvelVersion b) => a.CompareTo(b) >= 0;

    /// <summary>Raises the revision of this very value.</summary>
    public static TarvelVersion operator ++(TarvelVersion version)
    {
        // No copy is made: after b = a, b++ raises a as well, and the value of a postfix v++ is
        // the raised one too.
        version.numbers[3]++;
        return version;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
