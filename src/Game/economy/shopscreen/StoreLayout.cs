/*
 * Builds the scene tree of the shop popup and fills the fields of StorePopup along the way, often
 * by assignments inside the nested expressions. Create makes the modal from Parts, which calls one
 * method for each region: tabs, stall, header and the three pages. Tab buttons, logos and keepers
 * all follow the order of StorePopup.Tab, because the popup later picks them by the tab's number.
 * Moving an assignment out of an expression means checking that nothing reads the field earlier.
 */
namespace Sprillholm;

/// <summary>Lays out the shop: the keeper's stall and the gift on the left, the goods on the right.</summary>
static class StoreLayout
{
    const float StallWidth = 380;
    const float ShutterSeconds = 0.16f;

    /// <summary>
    /// Row number equals tab number: row 3, the goblin with the currency logo, belongs to
    /// Tab.Currency. A new tab needs its row at the same position, or ShowTabContent reads past the
    /// end of logos and no keeper stands in the window.
    /// </summary>
    static readonly (string Keeper, string Logo)[] Counters =
    [
        ("joiner", "furniture"),
        ("seamstress", "clothes"),
        ("painter", "materials"),
        ("goblin", "currency"),
        ("courier", "packs"),
    ];

    [Resource($"Popups/{StorePopup.Name}")]
    static StorePopup Create()
    {
        // Parts has to have run by the time this returns, since tabGroup, read just below, is set
        // there.
        var shop = Modal.Create<StorePopup>(width: 1804, height: 820, Parts);
        // Lower than other popups, to keep the tabs clear of the unfolded counters.
        shop.window = shop.tabGroup.Object.Parent!.At(0, -62);
        return shop;
    }

    /// <summary>
    /// The three pages share one place beside the stall. Market and Packs start hidden, and
    /// LoadMainContent then makes exactly one page active for each tab.
    /// </summary>
    static IEnumerable<ScenePart?> Parts(StorePopup shop) =>
        [
            shop.tabGroup = Tabs(shop),
            Ui.Row(Stall(shop), Ui.Column(Header(shop), Ui.Pages(Products(shop), Market(shop), Packs(shop))).Spaced(8)),
            // The cross closes the shop; this one is for the tutorial, which presses it for the player.
            shop._acceptButton = Ui.Accept().Hidden(),
        ];

    static TabGroup Tabs(StorePopup shop)
    {
        // The enum's values come in ascending order, so a button's position in the list is its
        // tab's number, which OverrideOpenTab counts on.
        shop.tabButtons = [.. Enum.GetValues<StorePopup.Tab>().Select(Tab)];
        var strip = Ui.Tabs(shop.tabButtons);
        shop.tabLayoutGroup = strip.Object.Get<Layout>();
        return strip;

        TabButton Tab(StorePopup.Tab which)
        {
            var tab = Ui.Tab($"Store_Tab_{which}");
            // This is how all tab changes reach the popup: selecting the button, by the player or
            // through OverrideOpenTab, runs ShowTabContent with the number of this tab.
            tab.onTabSelected.Add(() => shop.ShowTabContent((int)which));
            return tab;
        }
    }

    static SceneObject Stall(StorePopup shop)
    {
        shop.logos = [.. Counters.Select(counter => Sprite.Get($"shop/logos/{counter.Logo}"))];
        var shutter = new Picture("shop/shutter");
        // The shutter's height is a share from 0, down, to 1, up by its full height. Closing takes
        // the smaller of the present height and 1 - t, so a shutter caught at 0.4 by a quick tab
        // change waits there until t reaches 0.6 and then falls, instead of jumping up first.
        // Opening takes twice as long as closing, 0.32 seconds against 0.16.
        shop.stall = new ShopStall
        {
            sellers = [.. Counters.Select(Keeper)],
            windowAnimator = new Animator(
                new("Window_Shut", 0, _ => Raise(0)),
                new(ShopStall.Closing, ShutterSeconds, t => Raise(MathF.Min(Raised(), 1 - t)))
                {
                    // Opening follows without another trigger. ShopStall waits for Closing to stop
                    // playing and swaps the keepers at that moment, while the shutter is still
                    // low.
                    Next = "Window_Opening",
                },
                new("Window_Opening", 2 * ShutterSeconds, t => Raise(Ease.InOutQuad(t)))
            ).On("ChangeSeller", ShopStall.Closing),
        };
        // The free item and the currency ad sit in the same spot, so they must not be active
        // together; LoadMainContent shows the first on the rotating tabs, the second on Currency
        // and neither on Packs.
        return new SceneObject("Counter")
            .Sized(StallWidth, 0)
            .Tall()
            .Containing(
                shop.stall.Named("Stall")
                    .Anchored(Anchor.Top, 0, 14)
                    .Sized(StallWidth, 440)
                    .With(shop.stall.windowAnimator)
                    .Containing(
                        new Picture("shop/stall_back"),
                        new Mask()
                            .Named("Window")
                            .Anchored(Anchor.Bottom, 0, 76)
                            .Sized(320, 290)
                            .Containing([.. shop.stall.sellers, shutter]),
                        new Picture("shop/stall_front"),
                        shop.storeName = new Label("", 30) { Wraps = false }
                            .Outlined()
                            .Anchored(Anchor.BottomRight, -22, 8)
                            .Sized(272, 48),
                        shop.storeLogo = Ui.Icon(size: 92).Pinned(Anchor.BottomLeft, 38, 44)
                    ),
                shop.freeItemButton = Gift(ShopCards.FreeItem()),
                shop.adCurrencyButton = Gift(ShopCards.AdCurrency()),
                shop.timerDisplay = AdCountdown()
            );

        // The inverse of Raise: with a shutter 200 high, Raise(0.5) gives an offset of 100, which
        // reads back as 0.5.
        float Raised() => shutter.Rect.Offset.Y / shutter.Rect.Height;
        void Raise(float share) => shutter.At(0, shutter.Rect.Height * share);
    }

    /// <summary>
    /// Keepers start hidden, and ShopStall activates the one whose position matches the tab.
    /// </summary>
    static SceneObject Keeper((string Keeper, string Logo) counter) =>
        Ui.Picture($"shop/keepers/{counter.Keeper}", 272, 272)
            .Named(counter.Keeper)
            .Anchored(Anchor.Bottom)
            .With(new Idling { Pulse = 0.012f })
            .Hidden()
            .Object;

    /// <summary>
    /// Gives both gift cards the same size, 380 - 28 = 352 wide, and the same place, so that one
    /// can stand in for the other.
    /// </summary>
    static T Gift<T>(T card)
        where T : ScenePart => card.Sized(StallWidth - 28, 262).Pinned(Anchor.Bottom, 0, 151);

    /// <summary>
    /// The countdown component is attached to the chip, so hiding or showing it takes the icon and
    /// the background along with the text.
    /// </summary>
    static TimerDisplay AdCountdown()
    {
        var countdown = new TimerDisplay { timerDisplay = Ui.Text(size: 30) };
        Ui.Chip("icons/clock", countdown.timerDisplay)
            .Named("AdCountdown")
            .Pinned(Anchor.Bottom, 0, 108)
            .With(countdown)
            .Hidden();
        return countdown;
    }

    /// <summary>
    /// The restock button serves three tabs. It is built with the decoration shop's time, and
    /// LoadTopContent points it at the selected tab's time or hides it.
    /// </summary>
    static Flow Header(StorePopup shop) =>
        Ui.Row(
                Ui.Row(shop.greeting = Ui.Text(size: 30), new Picture("shop/speech_tail").Pinned(Anchor.Left, -4, -6))
                    .Padded(new(28, 0))
                    .Sized(0, Theme.SmallButtonHeight)
                    .With(new Panel(Colour.White, 24)),
                Ui.Spacer(),
                shop.reloadTimerButton = RestockTimer(shop, StoreVariables.DecorationStoreReload, "Store_Restock")
                    .Named("Restock"),
                shop.offerWall = Ui.Button(
                    "Store_Offerwall",
                    shop.OpenOfferwall,
                    icon: "icons/gems",
                    small: true
                ).Object
            )
            .Spaced(8)
            .Padded(new(12, 0, 24, 0));

    static ScrollView Products(StorePopup shop)
    {
        shop.dynamicScrollView = Ui.ScrollGrid(ShopCards.Size).Named("Products");
        // LoadProducts adds its cards to the object of this layout, so it has to be the one on the
        // scrolling content, not on the frame.
        shop.productsLayoutGroup = shop.dynamicScrollView.Content.Get<Layout>();
        return shop.dynamicScrollView;
    }

    /// <summary>
    /// The emote grid and the note that emotes are coming soon take turns, as LoadEmotes decides
    /// from the stock. The exchange header is kept in a field because ShowGemShop scrolls to it.
    /// The exchanges come from a fixed list and are built once, unlike the emotes.
    /// </summary>
    static ScrollView Market(StorePopup shop) =>
        shop.iapScreen = Ui.Scroll(
                Ui.Column(
                        Section(
                            "Store_Emotes",
                            shop.emotesTimerButton = RestockTimer(
                                    shop,
                                    StoreVariables.EmotesStoreReload,
                                    "Store_RestockEmotes"
                                )
                                .Named("RestockEmotes")
                        ),
                        shop.emotesContainer = Ui.Grid(ShopCards.Size).Named("Emotes").Object,
                        shop.comingSoonEmotes = Ui.EmptyNote("Store_EmotesComingSoon", "icons/happy").Object,
                        GemShopLayout.Create(),
                        shop.currenciesHeader = Section("Store_Exchange", null).Object,
                        Ui.Grid(ShopCards.Size, ExchangeOffer.All.Select(ShopCards.Exchange)).Named("Exchanges").Object
                    )
                    .Spaced(4)
                    .Padded(new(0, 12))
                    .Aligned(Anchor.Top)
            )
            .Named("Market")
            .Hidden();

    static SceneObject Packs(StorePopup shop)
    {
        var list = Ui.ScrollGrid(new(620, 290)).WhenEmpty("Store_NoPacks", "icons/gift").Named("Packs").Hidden();
        // Packs are added to and emptied from the content alone, so the surrounding list stays in
        // place when they are rebuilt.
        shop.iapsContainer = list.Content;
        return shop.packsScreen = list.Object;
    }

    static Flow Section(string key, ScenePart? trailing) =>
        Ui.Row(Ui.Heading(key), Ui.Spacer(), trailing).Padded(new(20, 6, 24, 6));

    /// <summary>
    /// Both restock buttons share ReloadStore, which restocks whichever tab is selected and takes
    /// no notice of the time variable given here.
    /// </summary>
    static TimerSkip RestockTimer(StorePopup shop, PersistentVariable<DateTime> restock, string adIdentifier) =>
        TimerLayouts.SkipButton("Store_NewStockIn", restock, adIdentifier, shop.ReloadStore);
}
