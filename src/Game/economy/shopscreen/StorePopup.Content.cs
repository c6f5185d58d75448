/*
 * Fills the pages and timers for the selected tab. ShowTabContent sets selectedTab and then calls
 * LoadMainContent, which clears the old cards, switches pages and loads the stock, and
 * LoadTopContent, which sets the restock button, the offer wall and the currency ad. Cards of the
 * rotating tabs go round through a pool, whereas emote and pack cards are destroyed and built anew
 * each time.
 */
namespace Sprillholm;

// What each tab shows.
public sealed partial class StorePopup
{
    const int AnimatedButtons = 8;

    public ScrollView dynamicScrollView = null!;
    public Layout productsLayoutGroup = null!;
    public StoreProductButton freeItemButton = null!;
    public TimerSkip reloadTimerButton = null!;

    public ScrollView iapScreen = null!;
    public SceneObject emotesContainer = null!;
    public SceneObject comingSoonEmotes = null!;
    public TimerSkip emotesTimerButton = null!;
    public SceneObject currenciesHeader = null!;
    public AdCurrencyButton adCurrencyButton = null!;
    public TimerDisplay timerDisplay = null!;
    public SceneObject offerWall = null!;

    public SceneObject packsScreen = null!;
    public SceneObject iapsContainer = null!;

    readonly List<StoreProductButton> spawnedButtons = [];

    /// <summary>
    /// A returned card is merely hidden and keeps its old product, so it must go through Setup,
    /// which activates it again, before it is shown.
    /// </summary>
    readonly Pool<StoreProductButton> buttonsPool = new(ShopCards.Product)
    {
        Returned = button => button.Hidden(),
        Dropped = button => button.Object.Destroy(),
        MaxSpare = 15,
    };

    static readonly TimeSpan CurrencyAdWait = TimeSpan.FromHours(1);

    public DateTime CurrencyAdTimer
    {
        get => StoreVariables.CurrencyAdTimer.Value;
        set => StoreVariables.CurrencyAdTimer.Value = value;
    }

    public void OnCurrencyAdClaimed()
    {
        // The time is stored first because the countdown reads it through the variable's token. An
        // ad claimed at 14:20 leads to the next at 15:20.
        CurrencyAdTimer = NTimeManager.CurrentTime + CurrencyAdWait;
        ShowAdCountdown();
    }

    public void OnCurrencyAdRefreshTimerDone() => timerDisplay.Hidden();

    void LoadMainContent()
    {
        // Cards go back before new ones are taken, so the same ones can serve the next tab. The
        // list must be cleared as well, or the next change would return the same cards twice.
        spawnedButtons.ForEach(buttonsPool.Return);
        spawnedButtons.Clear();
        // Relies on the rotating tabs being numbered below Currency; a tab added there would get
        // the product grid and the free item too.
        dynamicScrollView.Object.Active = freeItemButton.Object.Active = selectedTab < Tab.Currency;
        iapScreen.Object.Active = adCurrencyButton.Object.Active = selectedTab == Tab.Currency;
        packsScreen.Active = selectedTab == Tab.Packs;
        // Packs has no StoreData, so a missing store leads to the packs.
        if (SelectedStore is not { } stock)
            LoadPacks();
        else if (selectedTab == Tab.Currency)
            LoadEmotes(stock);
        else
            LoadProducts(stock);
    }

    void LoadProducts(StoreData stock)
    {
        foreach (var product in stock.GetProducts())
        {
            var button = productsLayoutGroup.Object.AddChild(buttonsPool.Take());
            button.Setup(product, SelectedType, this, available: true);
            // The count before adding is the card's position from zero, which sets its delay. A
            // card whose product is missing is hidden by Setup but still joins the list, so that
            // it returns to the pool.
            Appear(button, spawnedButtons.Count);
            spawnedButtons.Add(button);
        }
        // An empty id means that there is no gift. A gift already claimed still shows, beneath its
        // claimed cover.
        if (stock.FreeAdItem.ProductId == "")
            freeItemButton.Hidden();
        else
            freeItemButton.Setup(stock.GetFreeAdItem(), SelectedType, this, stock.FreeAdItem.IsAvailable);
        Appear(freeItemButton, 0);
    }

    void LoadEmotes(StoreData stock)
    {
        Empty(emotesContainer);
        // Goes through the stock backwards, so its last emote gets the first place in the grid.
        foreach (var product in Enumerable.Reverse(stock.GetProducts()))
            emotesContainer.AddChild(ShopCards.Emote()).Setup(product, SelectedType, this, available: true);
        comingSoonEmotes.Active = stock.Items.Count == 0;
        emotesContainer.Active = emotesTimerButton.Object.Active = stock.Items.Count > 0;
        // With no emotes the timer is hidden and left unchecked.
        if (stock.Items.Count > 0)
            emotesTimerButton.CheckTimer();
    }

    void LoadPacks()
    {
        Empty(iapsContainer);
        foreach (var deal in GameManager.Stores.IAPs.RunData.PacksToShow)
            iapsContainer.AddChild(new IAPPackProduct()).Setup(deal, deal.Sold);
    }

    void LoadTopContent()
    {
        // Hidden on every change, so a countdown from the Currency tab does not linger on the
        // others; ShowAdCountdown brings it back where needed.
        timerDisplay.Hidden();
        offerWall.Active = selectedTab == Tab.Currency && !CCPA.isMinor();
        // Currency gives null because its emotes have a timer of their own inside the market, and
        // Packs has no restock time here.
        var restock = selectedTab switch
        {
            Tab.Decorations => StoreVariables.DecorationStoreReload,
            Tab.Clothes => StoreVariables.ClothesStoreReload,
            Tab.Materials => StoreVariables.MaterialsStoreReload,
            _ => null,
        };
        if (restock is not null)
            reloadTimerButton.Setup(restock.Token, 0);
        reloadTimerButton.Object.Active = restock is not null;
        if (selectedTab != Tab.Currency)
            return;
        // Has to precede the readiness check, which reads the time that this call leaves in the
        // variable.
        TimerUtils.BringWithin(StoreVariables.CurrencyAdTimer, CurrencyAdWait);
        var adIsReady = TimerUtils.TimeHasPassed(CurrencyAdTimer);
        if (!adIsReady)
            ShowAdCountdown();
        adCurrencyButton.SetUp(adIsReady, OnCurrencyAdClaimed);
    }

    void ShowAdCountdown()
    {
        timerDisplay.Object.Active = true;
        timerDisplay.Setup(StoreVariables.CurrencyAdTimer.Token, OnCurrencyAdRefreshTimerDone);
    }

    static void Appear(StoreProductButton button, int position)
    {
        // A pooled card may still be growing from the tab before, and that motion would fight the
        // new scale.
        Motion.StopAll(button);
        // The first eight cards grow in one after another: card 0 starts at once, and card 7 after
        // 0.175 seconds, ending at 0.375. Later ones appear at full size, so a long list is not
        // held up.
        if (position < AnimatedButtons)
            button.Scaled(0).ScaleTo(1, 0.2f).After(0.025f * position);
        else
            button.Scaled(1);
    }

    /// <summary>Hidden as well, because destruction waits for the end of the frame and the layout does not.</summary>
    static void Empty(SceneObject container)
    {
        foreach (var child in container.Children)
            child.Hidden().Destroy();
    }
}
