/*
 * Holds a range of time and converts it to and from text. NActivitiesAppearDates saves the result
 * of ToString and reads it back through FromString.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>The time between two moments, both included.</summary>
public sealed partial record NDateRange(DateTime StartDate, DateTime EndDate)
{
    public static NDateRange Default => new(DateTime.MinValue, DateTime.MaxValue);

    /// <summary>Anything that is not a range's text gives the default range.</summary>
    public static NDateRange FromString(string text) =>
        TextForm().Match(text).Groups is [_, var start, var end]
        && DateTime.TryParse(start.Value, CultureInfo.InvariantCulture, out var from)
        && DateTime.TryParse(end.Value, CultureInfo.InvariantCulture, out var to)
            ? new(from, to)
            : Default;

    /// <summary>
    /// A range whose start is later than its end contains no moment.
    /// </summary>
    public bool Contains(DateTime time) => StartDate <= time && time <= EndDate;

    public override string ToString() => $"start: {ValueText.Format(StartDate)}, end: {ValueText.Format(EndDate)}";

    /// <summary>
    /// This pattern must match what ToString writes. If only one of them changes, saved ranges turn
    /// into the default range without an error.
    /// </summary>
    [GeneratedRegex("start: (.*), end: (.*)")]
    private static partial Regex TextForm();
}
