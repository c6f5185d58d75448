namespace Sprillholm;

/// <summary>What a lapse of a time window counts in.</summary>
public enum Modifier
{
    none = -1,
    hour = 0,

    /// <summary>The day of the week, from Sunday as 0.</summary>
    day = 1,

    /// <summary>The day of the year, numbered as in a leap year.</summary>
    date = 2,
    year = 3,
}
