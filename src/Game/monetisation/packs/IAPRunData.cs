/*
 * Keeps one deal in a form that can be stored, with its dates and type as text that is turned back
 * into values on each read. The constructor sets the span and type, SetPackData links the pack,
 * and SetAsSold marks the sale and saves the store data. PackData carries no Stored mark, so the
 * guid and name in the identity stand for the pack between loads.
 */
namespace Sprillholm;

/// <summary>How a saved deal names its pack.</summary>
public sealed class IAPIdentity
{
    public string guid = "";
    public string packName = "";
}

/// <summary>One deal of the month's run.</summary>
public sealed class IAPRunData()
{
    [Stored]
    string startDate = DealDates.Never;

    [Stored]
    string endDate = DealDates.Never;

    [Stored]
    string dealType = "";

    [Stored]
    bool sold;

    [Stored]
    string purchaseDate = DealDates.Never;

    [Stored]
    IAPIdentity identity = new();

    public IAPRunData(DateTime start, DateTime end, IAPDealTypes type)
        : this() => (startDate, endDate, dealType) = (DealDates.Format(start), DealDates.Format(end), $"{type}");

    public DateTime StartDate => DealDates.Parse(startDate);
    public DateTime EndDate => DealDates.Parse(endDate);
    public DateTime PurchaseDate => DealDates.Parse(purchaseDate);
    public IAPDealTypes DealType => ParseType(dealType);
    public bool Sold => sold;
    public IAPIdentity Identity => identity;

    /// <summary>Linked again at each load; none if the game no longer has the pack.</summary>
    public IAPPackData? PackData { get; private set; }

    /// <summary>
    /// A name that matches no member gives none, the enum's zero value, because Array.Find returns
    /// the default.
    /// </summary>
    public static IAPDealTypes ParseType(string name) =>
        Array.Find(Enum.GetValues<IAPDealTypes>(), type => name.Equals($"{type}", StringComparison.OrdinalIgnoreCase));

    public void SetPackData(IAPPackData pack)
    {
        PackData = pack;
        // The first link fills the identity; later links change PackData and leave the stored guid
        // and name alone.
        if (identity.guid == "")
            identity = new() { guid = pack.GUID, packName = pack.PackName };
    }

    public void SetAsSold(IAPStoreData storeData)
    {
        (sold, purchaseDate) = (true, DealDates.Now);
        storeData.SaveData();
    }
}
