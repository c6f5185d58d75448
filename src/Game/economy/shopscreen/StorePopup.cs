/*
 * Keeps the shop's state, above all selectedTab, and decides what is on show. Open, a click and
 * OverrideOpenTab all go through a tab button, whose event calls ShowTabContent; that stores the
 * tab, then refreshes the name, logo, stock, timers and keeper. ReloadStore runs a routine that
 * restocks the selected tab and ends in ShowTabContent as well. The fields filled by the layout
 * must be set before Open.
 */
namespace Sprillholm;

/// <summary>The shop: three tabs of rotating stock, the market for emotes and currency, and the packs.</summary>
public sealed partial class StorePopup : ModalWithClosePopup
{
    public const string Name = "StorePopup";

    /// <summary>
    /// The numbers serve as indexes into tabButtons, logos and the stall's sellers, and their order
    /// separates rotating stock from the rest, so renumbering needs changes in all those places.
    /// </summary>
    public enum Tab
    {
        Decorations = 0,
        Clothes = 1,
        Materials = 2,
        Currency = 3,
        Packs = 4,
    }

    public TabGroup tabGroup = null!;
    public IReadOnlyList<TabButton> tabButtons = [];
    public Layout tabLayoutGroup = null!;
    public SceneObject window = null!;
    public ShopStall stall = null!;
    public Picture storeLogo = null!;
    public IReadOnlyList<Sprite> logos = [];
    public Label storeName = null!;
    public Label greeting = null!;
    public Tab tabOnOpen;

    Tab selectedTab;
    bool reloading;

    public event Action? OnPurchaseComplete;

    public Button AcceptButton => _acceptButton!;
    public TabButton ClothesTab => tabButtons[(int)Tab.Clothes];
    /// <summary>
    /// Needs a rotating tab on show with at least one card; on an empty list it throws.
    /// </summary>
    public StoreProductButton TutorialSelectedItem => spawnedButtons[0];
    public Layout TabLayoutGroup => tabLayoutGroup;
    public Layout ProductsLayoutGroup => productsLayoutGroup;

    static SprillStoresManager Stores => GameManager.Stores;

    StoreData? SelectedStore => StoreOf(selectedTab);

    /// <summary>
    /// The Currency tab's store is the emote stock. Packs are not kept as StoreData, hence the
    /// null.
    /// </summary>
    static StoreData? StoreOf(Tab tab) =>
        tab switch
        {
            Tab.Decorations => Stores.Decoration,
            Tab.Clothes => Stores.Clothes,
            Tab.Materials => Stores.Materials,
            Tab.Currency => Stores.Emotes,
            _ => null,
        };

    /// <summary>
    /// Materials count as decorations, and so does Packs, which has no case of its own.
    /// </summary>
    ProductType SelectedType =>
        selectedTab switch
        {
            Tab.Clothes => ProductType.Clothes,
            Tab.Currency => ProductType.Emotes,
            _ => ProductType.Decoration,
        };

    /// <summary>
    /// Opens nothing by itself: the tab is read at the next Open and stays set for later ones.
    /// </summary>
    public void SetTabOnOpen(Tab tab) => tabOnOpen = tab;

    public override void Open()
    {
        base.Open();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, true);
        if (tabOnOpen == Tab.Currency)
            ShowGemShop();
        else
            OverrideOpenTab((int)tabOnOpen);
    }

    public override void Close()
    {
        Log.Info("Close");
        base.Close();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(false, false);
        tabGroup.ClearSelectedTab();
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        Log.Info("OnCloseButton");
    }

    /// <summary>
    /// Clicks the button instead of calling ShowTabContent, so the tab strip changes along with the
    /// content. With five tabs, 9 becomes 4 and -1 becomes 0; with none, Clamp throws.
    /// </summary>
    public void OverrideOpenTab(int index) => tabButtons[Math.Clamp(index, 0, tabButtons.Count - 1)].OnPointerClick();

    public void ShowGemShop()
    {
        OverrideOpenTab((int)Tab.Currency);
        // Opening the tab has just rebuilt the emotes above the header, so the layout must run now
        // for Reveal to find the header where it will stand.
        Layouts.RunNow();
        iapScreen.Reveal(currenciesHeader);
        iapScreen.Scrolled += 200;
    }

    public void ShowTabContent(int index)
    {
        // An undefined number, such as 5, leaves the present tab as it is.
        if (!Enum.IsDefined((Tab)index))
        {
            Log.Error("<color=white>Tab index is not valid</color>");
            return;
        }
        // Set before anything else, since the texts, both loaders and the keeper all read it.
        selectedTab = (Tab)index;
        storeName.Text = Localization.Get($"Store_Name_{selectedTab}");
        greeting.Text = Localization.Get($"Store_Greeting_{selectedTab}");
        storeLogo.Sprite = logos[index];
        // Ends a punch that is still running, so quick tab changes do not pile up on the logo's
        // scale.
        Motion.StopAll(storeLogo);
        storeLogo.PunchScale(0.1f, 0.3f, rebound: 1);
        LoadMainContent();
        LoadTopContent();
        UpdateSeller();
    }

    public void UpdateSeller() => stall.ChangeSeller((int)selectedTab);

    /// <summary>Restocks the selected tab's shop if that is due, and shows it again.</summary>
    public void ReloadStore()
    {
        // The tutorial's stock is fixed, and its hand may be on one of the cards.
        if (reloading || !IsLive || SprillTutorialController.IsTutorialRunning)
            return;
        // Set before the routine starts, because that waits first and a second timer could call in
        // the meantime.
        reloading = true;
        Run(Reload());
    }

    public void OpenOfferwall()
    {
        if (!CCPA.isMinor())
            Tarvel.PopUp.Present<ModalWithClosePopup>("OfferwallStartPopup");
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A routine cut short by closing the shop would not reach its own reset, and every later
        // restock would then be refused.
        reloading = false;
    }

    IEnumerable<Wait> Reload()
    {
        // A countdown may end in the middle of showing a tab, which must finish first.
        yield return Wait.EndOfFrame;
        // The tab is read after the wait, so a change made in that frame restocks the new tab.
        yield return Wait.For(
            selectedTab switch
            {
                Tab.Decorations => Stores.ReloadDecorationStore(),
                Tab.Clothes => Stores.ReloadClothesStore(),
                Tab.Materials => Stores.ReloadMaterialStore(),
                Tab.Currency => Stores.ReloadEmotesStore(),
                _ => Stores.ReloadIAPStore(),
            }
        );
        // Cleared before the tab is shown, so a timer found to be due while loading can ask for
        // another restock. The tab is read again there, as the player may have moved on during the
        // reload.
        reloading = false;
        ShowTabContent((int)selectedTab);
    }
}
