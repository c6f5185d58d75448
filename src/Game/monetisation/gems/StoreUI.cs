/*
 * Keeps one weekly deal on show, with its number in the preferences and its end in DateEvents, so
 * that both outlast the component. The label update on each fixed step reads TimeLeft, and that
 * read is what starts the next deal when the old one has ended. StartDeal writes the number and
 * the end, and SetDeal then brings the cards and the page dots into line with them.
 */
namespace Sprillholm;

/// <summary>The gem counter of the shop: turns its special deal over every Sunday, and reports the first purchase.</summary>
public sealed class StoreUI : Component
{
    const string DealTimeKey = "MORVEL_DealTime";
    const string DealKey = "MorvelSpecialDeal";
    const string FirstPurchaseKey = "FirstPurchase";
    const int DealCount = 3;

    public IReadOnlyList<SceneObject> specialDeals = [];
    public IReadOnlyList<SceneObject> PageCircles = [];
    public SceneObject PageSelector = null!;
    public Label TimeLeftLabel = null!;

    public static DateTime NextDealTime
    {
        get
        {
            // The minimum date means that no deal was ever started, so the first read starts deal
            // 0 and then returns its fresh end.
            if (DateEvents.GetDate(DealTimeKey) == DateTime.MinValue)
                StartDeal(0);
            return DateEvents.GetDate(DealTimeKey);
        }
        set => DateEvents.UpdateDatePair(DealTimeKey, value);
    }

    /// <summary>Asking also moves on to another deal when this one has ended.</summary>
    public string TimeLeft
    {
        get
        {
            if (NextDealTime < NTimeManager.CurrentTime)
            {
                Log.Info($"{(int)NTimeManager.Today.DayOfWeek}");
                // With three deals, a roll of 4 or 5 moves on by one or two places and so cannot
                // repeat the current deal: from deal 1, a 5 gives (1 + 5) % 3 = 0.
                StartDeal((Preferences.GetInt(DealKey) + Dice.Below(4, 6)) % DealCount);
                SetDeal();
            }
            return TimerUtils.GetRaminingTimeForSpan(TimerUtils.TimeUntil(NextDealTime));
        }
    }

    /// <summary>Ten on the coming Sunday; on a Sunday, the one after.</summary>
    public static DateTime NextDealChange(DateTime today) => today.Date.AddDays(7 - (int)today.DayOfWeek).AddHours(10);

    public void SetDeal()
    {
        var current = Preferences.GetInt(DealKey);
        foreach (var (index, deal) in specialDeals.Index())
            deal.Active = index == current;
        UpdatePage(current);
    }

    public void UpdatePage(int page)
    {
        // A page without a dot leaves the selector where it is.
        if (PageCircles.ElementAtOrDefault(page) is { } circle)
            PageSelector.MoveUnder(circle);
    }

    public void PurchaseCompleted(StoreProduct? product)
    {
        if (!Object.IsLive || Preferences.Has(FirstPurchaseKey))
            return;
        Preferences.SetInt(FirstPurchaseKey, 1);
        // Whole days only: 47 hours after the first login count as 1.
        var days = (NTimeManager.CurrentTime - DateEvents.GetDate("FirstLogin")).Days;
        QvAnalyticsAdapter.SendEvent(
            FirstPurchaseKey,
            new()
            {
                ["DaysAfterFirstLogin"] = days,
                ["Type"] = "Normal",
                ["Index"] = 1,
            }
        );
        Log.Info("1");
    }

    protected override void OnEnabled() => SetDeal();

    protected override void OnFixedStep() => TimeLeftLabel.Text = $"{Localization.Get("GemShop_NextDeal")} {TimeLeft}";

    static void StartDeal(int index)
    {
        Preferences.SetInt(DealKey, index);
        Preferences.SetInt("ShowSpecialDealNotificationBadge", 1);
        // DayOfWeek is 0 on a Sunday, so a deal started on a Wednesday (3) ends 4 days later, and
        // one started on a Sunday ends 7 days later.
        NextDealTime = NextDealChange(NTimeManager.Today);
    }
}
