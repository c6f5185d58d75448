/*
 * Keeps dates by name in one static NamedDates store, which loads itself from the preferences on
 * first use. UpdateDatePair saves at once, while AddDatePair only fills a missing name in memory
 * until a save follows.
 */
namespace Sprillholm;

/// <summary>The deals' named dates. A name never stored reads as the minimum date.</summary>
public static class DateEvents
{
    static readonly NamedDates Dates = new("SavedTime_Key_");

    public static DateTime GetDate(string key) => Dates.Get(key);

    public static void UpdateDatePair(string key, DateTime date) => Dates.Set(key, date);

    public static void AddDatePair(string key, string text) => Dates.Add(key, text);

    public static void LoadDateData() => Dates.Load();

    public static void SaveDates() => Dates.Save();

    public static string DateToString(DateTime date) => date.ToString(StoreCulture.Culture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, StoreCulture.Culture);
}
