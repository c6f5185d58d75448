/*
 * Keeps the month's pack deals and works out which of them to display. SetRun is the entry point
 * and has to come first, since it supplies the store that the other steps search. It either
 * reconnects the saved deals to their packs or builds a new run from the config, then fills
 * PacksToShow, renews an expired starter deal and saves.
 */
namespace Sprillholm;

/// <summary>This month's deals, made at the month's first load, and those of them that are on display.</summary>
[SaveVariables]
public sealed class IAPMonthlyRunData
{
    const int StarterDays = 2;
    /// <summary>
    /// Used for two gaps: from the last purchase to the first starter deal, and from the end of an
    /// unsold starter deal to its successor.
    /// </summary>
    const int DaysBetweenStarters = 14;
    /// <summary>
    /// An end on the 13th puts the next start on the 27th, a day that every month has.
    /// </summary>
    const int LastDayToRenew = 13;
    const string MissingPack = "[ IAPMonthlyRunData -> CreateIAPRunData] Pack doesnt exist, check the";

    static readonly PersistentVariable<string> ConfigCopy = new("Stores", "Default_IAPPack_DealRun", "");

    /// <summary>Runs made before this day have faulty end dates.</summary>
    static readonly DateTime FirstSoundRun = new(2024, 10, 31);

    public float version = 1;

    [Stored]
    List<IAPRunData> _runPacks = [];

    [Stored]
    string _setDate = DealDates.Never;

    [Stored]
    int _starterPackDurationInDays = 7;

    IAPStoreData store = null!;

    public IReadOnlyList<IAPRunData> RunPacks => _runPacks;
    public DateTime SetDate => DealDates.Parse(_setDate);
    public int StarterPackDurationInDays => _starterPackDurationInDays;
    public IReadOnlyList<IAPRunData> PacksToShow { get; private set; } = [];

    public static IAPStoreConfigFile GetRunSetupData()
    {
        var config = Assets.Get<IAPStoreConfigFile>(IAPStoreConfigFile.Path);
        ConfigCopy.Value = RecordJson.Write(config);
        return config;
    }

    /// <summary>
    /// Deals that are not connected to a pack are passed over.
    /// </summary>
    public IAPRunData? GetIAPRunDataByPack(IAPPackData pack) =>
        _runPacks.Find(deal => deal.PackData?.GUID == pack.GUID);

    public void SetRun(IAPStoreData storeData, DateTime lastBuy)
    {
        store = storeData;
        var now = NTimeManager.CurrentTime;
        if (SetDate < FirstSoundRun)
            Log.Info("[ IAPMonthlyRunData ] -> SetRun  //Rectifying EndDate Bug September 30 2024");
        // The year is compared too, so a run from the same month a year ago is replaced. A date of
        // Never fails the first test and also leads to a new run.
        if (SetDate >= FirstSoundRun && (SetDate.Year, SetDate.Month) == (now.Year, now.Month))
            ConnectPackData();
        else
            NewRun(lastBuy, now);
        SetPacksToShow(now);
        store.SaveData();
    }

    IAPPackData? GetStarterPack() => store.GetAllStartersIAPPacks().FirstOrDefault();

    void NewRun(DateTime lastBuy, DateTime now)
    {
        // Without a config for the month the run is emptied and its date set to Never, so the next
        // SetRun tries again.
        if (GetRunSetupData().GetRunByMonth(now.Month) is not { } month)
        {
            (_runPacks, _setDate) = ([], DealDates.Never);
            Log.Error($"Couldn't set IAP run for month number: {now.Month}");
            return;
        }
        (_runPacks, _setDate) = (
            [.. month.iapList.Select(setup => CreateIAPRunData(setup, now))],
            DealDates.Format(now)
        );
        // The starter deal begins today, and only for a player who does not own the pack and last
        // bought 14 full days ago or more; 13.5 days are too few.
        if (
            GetStarterPack() is { } starter
            && !starter.InventoryItemExistsInInventory()
            && (now - lastBuy).TotalDays >= DaysBetweenStarters
        )
            _runPacks.Add(StarterDeal(starter, now.Day, now));
    }

    IAPRunData StarterDeal(IAPPackData pack, int day, DateTime now) =>
        CreateIAPRunData(new(pack.PackName, day, StarterDays, IAPDealTypes.starter), now);

    IAPRunData CreateIAPRunData(IAPSetUp setup, DateTime now)
    {
        var (start, end) = setup.DatesIn(now.Year, now.Month);
        var deal = new IAPRunData(start, end, IAPRunData.ParseType(setup.dealType));
        // A deal whose pack is not found stays in the run, but SetPacksToShow leaves it out.
        if (store.GetIAPPackByName(setup.packName) is { } pack)
            deal.SetPackData(pack);
        else
            Log.Warning($"{MissingPack} name is correct. {setup.packName}");
        return deal;
    }

    void ConnectPackData()
    {
        foreach (var deal in _runPacks)
        {
            if (store.GetIAPPackByGUID(deal.Identity.guid) is { } pack)
                deal.SetPackData(pack);
            else
                Log.Warning($"{MissingPack} GUID is correct. {deal.Identity.packName}");
        }
    }

    void SetPacksToShow(DateTime now)
    {
        PacksToShow = [];
        // If the first deal has no pack, nothing is displayed and no starter deal is renewed.
        if (_runPacks is [{ PackData: null }, ..])
        {
            Log.Warning("[ IAPMonthlyRunData -> GetIAPRunDataByPack. PackData Null.");
            return;
        }
        var deals = _runPacks.FindAll(deal => deal.PackData is not null);
        // The start counts as inside the period and the end as outside. Within a deal type, the
        // packs bought least often come first.
        PacksToShow =
        [
            .. deals
                .Where(deal => deal.StartDate <= now && now < deal.EndDate)
                .OrderBy(deal => deal.DealType)
                .ThenBy(deal => deal.PackData!.GetInventoryItemAmount()),
        ];
        // Runs over the filtered copy, so _runPacks can be replaced on the way. An unsold starter
        // deal that ended on the 10th gets a successor starting on the 24th. PacksToShow is
        // already made by now, so the successor can appear at the next SetRun at the earliest.
        foreach (var deal in deals)
            if (
                deal is { DealType: IAPDealTypes.starter, Sold: false, EndDate.Day: <= LastDayToRenew }
                && deal.EndDate <= now
            )
                UpdatePackRunData(
                    deal,
                    StarterDeal(deal.PackData!, deal.EndDate.AddDays(DaysBetweenStarters).Day, now)
                );
    }

    void UpdatePackRunData(IAPRunData old, IAPRunData replacement) =>
        _runPacks = _runPacks.ConvertAll(deal => deal.PackData == old.PackData ? replacement : deal);
}
