using System.Globalization;

namespace Sprillholm;

/// <summary>The text form of the dates in the pack store's record.</summary>
static class DealDates
{
    public static readonly string Never = Format(DateTime.MinValue);

    public static string Now => Format(NTimeManager.CurrentTime);

    public static string Format(DateTime date) =>
        date.ToString("yyyy-MM-dd HH:mm:ss.fffffff", CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
}
