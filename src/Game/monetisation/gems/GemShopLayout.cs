/*
 * Builds the gem counter from three lists of offers kept in one asset. Create makes a single
 * StoreUI, hands it the page dots, the weekly cards and the time label, and attaches it to the
 * column it returns, so that StoreUI can later switch the very objects made here. Card turns an
 * offer into a buyable card by joining a price label, an IAP_EditorHelper and a StoreIAPButton for
 * the same product, and WelcomeCard adds a countdown badge to such a card.
 */
namespace Sprillholm;

/// <summary>The gems for sale: at their usual price, as the special of the week, and in a newcomer's first two days.</summary>
public sealed class GemOffers : DataAsset
{
    public List<GemOffer> regular = [];
    /// <summary>
    /// The position in this list is the deal number that StoreUI saves and compares. StoreUI picks
    /// numbers from 0 to 2, so the list needs three offers for each number to have a card.
    /// </summary>
    public List<GemOffer> weekly = [];
    public List<GemOffer> welcome = [];

    public static GemOffers Instance => Assets.Get<GemOffers>("Data/GemOffers");
}

public sealed class GemOffer
{
    public IAP_Product product;
    public int gems;
}

/// <summary>Lays out the gem counter, for the shop's currency tab.</summary>
static class GemShopLayout
{
    public static Flow Create()
    {
        var (store, offers) = (new StoreUI(), GemOffers.Instance);
        store.PageSelector = Ui.Icon("ui/page-dot-on", 24).Object;
        store.PageCircles = [.. offers.weekly.Select(_ => Ui.Icon("ui/page-dot-off", 24).Object)];
        // The selector starts under the first dot, which requires at least one weekly offer.
        // StoreUI.UpdatePage moves it from there.
        store.PageCircles[0].AddChild(store.PageSelector);
        store.specialDeals =
        [
            .. offers.weekly.Select(offer =>
                Card(store, offer, 1).Named("WeeklyDeal").Containing(Ui.Badge("GemShop_Weekly")).Hidden().Object
            ),
        ];
        return Ui.Column(
                Ui.Row(
                        Ui.Heading("Reward_Gems"),
                        Ui.Spacer(),
                        Ui.Row(store.PageCircles).Spaced(8),
                        Ui.Chip("icons/clock", store.TimeLeftLabel = Ui.Text(size: 30))
                    )
                    .Padded(new(20, 6, 24, 6)),
                Ui.Grid(
                    ShopCards.Size,
                    [
                        .. store.specialDeals,
                        .. offers.regular.Select(offer => Card(store, offer, 4)),
                        .. offers.welcome.Select(offer => WelcomeCard(store, offer)),
                    ]
                )
            )
            .Named("GemShop")
            .Spaced(4)
            .With(store);
    }

    static ItemCard WelcomeCard(StoreUI store, GemOffer offer)
    {
        var (card, dealEndTimer) = (Card(store, offer, 3), Ui.Text(size: 26));
        // StoreIAPButton.OnCreated reads this flag, so it has to be false by then for the card to
        // be hidden once the first two days are over.
        card.Object.Get<StoreIAPButton>().isAvailablePastFirstSessions = false;
        return card.Containing(Ui.Badge(dealEndTimer, Theme.Lilac).Pinned(Anchor.TopRight, -72, -12))
            .With(new DealCountdown(dealEndTimer, () => StoreIAPButton.dealFinishDate));
    }

    /// <summary>
    /// The helper and the button go on the same object, because the button looks the helper up
    /// there. Success then has two listeners: StoreUI.PurchaseCompleted, which reports it, and the
    /// button's own, which pays. The product must have a store listing, whose picture the card
    /// shows.
    /// </summary>
    static ItemCard Card(StoreUI store, GemOffer offer, int pastel)
    {
        var price = Ui.Text(size: 30).Outlined();
        var helper = new IAP_EditorHelper(offer.product, price);
        helper.AddOnSuccess(store.PurchaseCompleted);
        var button = new StoreIAPButton
        {
            amountToReward = offer.gems,
            amountText = Ui.Text(size: 40).Named("Amount"),
            loader = ProviderScreen.Veil(Theme.CardRadius).Hidden().Object,
        };
        // The card's own listener runs before the helper's, so a purchase that fails at once still clears the loader.
        var card = Ui.ItemCard(button.TurnLoaderOn, MoneyTag(price))
            .Show(StoreListings.Find(ToolIAPManager.IdOf(offer.product))!.picture, "", pastel);
        return card.Named($"{offer.product}")
            .With(helper, button)
            .Containing(
                Ui.Row(Ui.Icon("icons/gems", 40), button.amountText).Spaced(8).Pinned(Anchor.Bottom, 0, 78),
                button.loader
            );
    }

    /// <summary>A price in real money, dressed as a button.</summary>
    public static Flow MoneyTag(Label price) =>
        Ui.Row(price).Sized(PriceTag.Width, Theme.SmallButtonHeight).With(new ButtonFace(Theme.Leaf));
}
