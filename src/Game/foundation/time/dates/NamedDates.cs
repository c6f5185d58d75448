namespace Vorn_Framework;

/// <summary>Dates kept in the preferences, outside the save: each under its own name, listed by numbered index keys.</summary>
sealed class NamedDates(string indexKeyPrefix)
{
    OrderedDictionary<string, DateTime>? dates;

    OrderedDictionary<string, DateTime> Dates => dates ?? Load();

    public DateTime Get(string name) => Dates.GetValueOrDefault(name);

    public void Set(string name, DateTime date)
    {
        Dates[name] = date;
        Save();
    }

    /// <summary>A name that is present, or a text that is no date, is skipped.</summary>
    public void Add(string name, string text)
    {
        if (ValueText.TryParse(text, out DateTime date))
            Dates.TryAdd(name, date);
    }

    public OrderedDictionary<string, DateTime> Load()
    {
        dates = [];
        for (var n = 0; Preferences.Has(indexKeyPrefix + n); n++)
        {
            var name = Preferences.GetString(indexKeyPrefix + n, "");
            Add(name, Preferences.GetString(name, ""));
        }
        return dates;
    }

    public void Save()
    {
        foreach (var (n, (name, date)) in Dates.Index())
        {
            Preferences.SetString(indexKeyPrefix + n, name);
            Preferences.SetString(name, date.ToString(StoreCulture.Culture));
        }
        for (var stale = Dates.Count; Preferences.Has(indexKeyPrefix + stale); stale++)
            Preferences.Delete(indexKeyPrefix + stale);
    }
}
