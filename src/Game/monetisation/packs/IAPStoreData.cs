/*
 * Ties the month's run of deals to the time of the last purchase, which ProcessData passes to
 * SetRun when the run is set.
 */
namespace Sprillholm;

/// <summary>The saved state of the pack store.</summary>
public sealed class IAPStoreData : IAPPackCatalogue
{
    public float version = 1;

    [Stored]
    IAPMonthlyRunData runData = new();

    [Stored]
    string lastBuy = DealDates.Never;

    public IAPMonthlyRunData RunData => runData;
    public DateTime LastBuy => DealDates.Parse(lastBuy);

    public IEnumerable<Wait> LoadProducts()
    {
        LoadPacks();
        yield return Wait.EndOfFrame;
    }

    public void ProcessData() => runData.SetRun(this, LastBuy);

    public void OnIAPBuySuccess(IAPPackData boughtIAP)
    {
        // The date must be set before SetAsSold, because that call saves this object.
        lastBuy = DealDates.Now;
        runData.GetIAPRunDataByPack(boughtIAP)?.SetAsSold(this);
    }

    public void SaveData() => GameManager.Stores.UpdateIAPStoreData(this);
}
