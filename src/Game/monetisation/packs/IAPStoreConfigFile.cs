namespace Sprillholm;

public enum IAPDealTypes
{
    none,
    seasonal,
    starter,
    bundle,
    regular,
}

/// <summary>The calendar of deals.</summary>
public sealed class IAPStoreConfigFile : DataAsset
{
    public const string Path = "Data/DefaultIAPStoreConfigFile";

    public List<RunSetUp> runList = [];

    public RunSetUp? GetRunByMonth(int month) => runList.Find(run => run.month == month);
}

/// <summary>The deals of one month.</summary>
public sealed class RunSetUp
{
    public int month;
    public List<IAPSetUp> iapList = [];
}

/// <summary>When in its month a pack is offered.</summary>
public sealed class IAPSetUp()
{
    public string packName = "";
    public int startDay = 1;
    public int duration;
    public string dealType = "";

    public IAPSetUp(string packName, int startDay, int duration, IAPDealTypes dealType)
        : this() =>
        (this.packName, this.startDay, this.duration, this.dealType) = (packName, startDay, duration, $"{dealType}");

    /// <summary>A start day that the month lacks becomes a week before its end, and no deal outlasts its month.</summary>
    public (DateTime Start, DateTime End) DatesIn(int year, int month)
    {
        var days = DateTime.DaysInMonth(year, month);
        var day = startDay > days ? days - 7 : startDay;
        return (new(year, month, day), new(year, month, Math.Min(days, day + duration), 23, 59, 0));
    }
}
