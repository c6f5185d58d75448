namespace Vorn_Framework;

/// <summary>The activities' named dates. A name never stored reads as the minimum date.</summary>
public static class DatesManager
{
    public const string DateKey = "SavedDateKey_";

    static readonly NamedDates Dates = new(DateKey);

    public static DateTime GetDate(string key) => Dates.Get(key);

    public static void UpdateDate(string key, DateTime date) => Dates.Set(key, date);

    public static void LoadData() => Dates.Load();

    public static void SaveData() => Dates.Save();
}
