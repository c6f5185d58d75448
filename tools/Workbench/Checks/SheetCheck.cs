/*
 * Checks the CSV sheets against the classes that read them. Problems collects the concrete ISheet
 * types, matches files to them by name, and loads each type to look through its currency cells. It
 * ends with rules on particular sheets: rising hours for TimerSkipCosts, and keys without gaps for
 * those that CountedSheets lists.
 */
namespace Sprillholm.Workbench;

/// <summary>Every sheet file belongs to a sheet, reads, names real currencies and has its rows in the order they are used in.</summary>
sealed class SheetCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var types = typeof(ISheet)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISheet)) && !type.IsAbstract)
            .ToList();
        // The second part of the split path is the sheet's name: "sheets/FloorCosts.csv" gives
        // FloorCosts.
        foreach (var file in ContentFolder.Files("sheets", "*.csv"))
            if (types.Find(type => type.Name == file.Split('/', '.')[1]) is null)
                yield return $"{file} belongs to no sheet.";

        // An empty cell is allowed, and each unknown name is reported once per sheet, however many
        // rows hold it.
        foreach (var type in types)
        foreach (
            var cell in Sheets
                .Load(type)
                .Rows.SelectMany(CurrencyCells)
                .Distinct()
                .Except(["", .. Enum.GetNames<Currency>()])
        )
            yield return $"{type.Name} names the unknown currency \"{cell}\".";

        var hours = Sheets.Load<TimerSkipCosts>().Data.Values.Select(row => row.HoursLeft);
        // Equal neighbours pass, so 1, 1, 4 is in order and 4, 1 is not.
        if (!hours.SequenceEqual(hours.Order()))
            yield return "TimerSkipCosts must be in rising order of hours.";

        // Keys are sorted first, so the order of the rows doesn't matter. Keys 0, 1, 3 fail,
        // because three keys must be 0, 1, 2.
        foreach (var (name, keys) in CountedSheets())
            if (!keys.Order().SequenceEqual(Enumerable.Range(0, keys.Count)))
                yield return $"The keys of {name} must count from 0 without a gap.";
    }

    static (string Name, ICollection<int> Keys)[] CountedSheets() =>
        [
            (nameof(BigPetRewardTargets), Sheets.Load<BigPetRewardTargets>().Data.Keys),
            (nameof(DailyRewards), Sheets.Load<DailyRewards>().Data.Keys),
            (nameof(FirstExpeditionTimers), Sheets.Load<FirstExpeditionTimers>().Data.Keys),
            (nameof(FloorCosts), Sheets.Load<FloorCosts>().Data.Keys),
            (nameof(HairColorsData), Sheets.Load<HairColorsData>().Data.Keys),
        ];

    /// <summary>
    /// Columns are found by property name, so a new currency column is checked if its name contains
    /// "Currency" and it holds text. Numbers and nulls are dropped.
    /// </summary>
    static IEnumerable<string> CurrencyCells(object row) =>
        row.GetType()
            .GetProperties()
            .Where(property => property.Name.Contains("Currency"))
            .Select(property => property.GetValue(row))
            .OfType<string>();
}
