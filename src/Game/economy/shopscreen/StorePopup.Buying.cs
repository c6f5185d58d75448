/*
 * Carries a purchase from the question to the sold stamp, and hands out the free item. A card
 * calls DisplayConfirmPopup, accepting it calls TryBuyItem, and only a successful purchase goes on
 * to the listeners, the badge, the reports and finally the card's callback. ClaimFreeItem bypasses
 * the shop's buying: it adds to the inventory itself and then tells the store manager that the
 * gift is taken.
 */
namespace Sprillholm;

// Buying, and taking the free item.
public sealed partial class StorePopup
{
    public void DisplayConfirmPopup(ProductObject product, Action? onSuccess, bool allowMultibuy) =>
        Tarvel.PopUp.Present<ConfirmPurchasePopup>(
            ConfirmPurchasePopup.Name,
            popup =>
            {
                popup.Setup(
                    product,
                    SelectedType,
                    allowMultibuy,
                    useHorizontalCurrencies: false,
                    "ConfirmPurchase_Buy"
                );
                // The amount is read on accepting, not when the question opens, so the player's
                // last choice counts. The question is then removed whether or not the purchase
                // succeeded.
                popup.SetOnAccept(() =>
                {
                    TryBuyItem(product, popup.Amount, onSuccess);
                    Tarvel.PopUp.PopPresentedNavigationItem();
                });
            }
        );

    public void TryBuyItem(ProductObject product, int amount, Action? onSuccess)
    {
        // The question can outlive its tab (the currency counters open the market over it), so the product goes to
        // the shop that sells it, and is counted as that tab's purchase.
        var tab = TabSelling(product);
        // Comparing with true catches both a tab without a store and a purchase that the store
        // refuses. Emotes are bought singly whatever amount was asked for.
        if (StoreOf(tab)?.Store.buyProduct(product, tab == Tab.Currency ? 1 : amount) != true)
        {
            Log.Info($"<color=red>Failed to buy {amount} {product.name}(s)</color>");
            OverrideOpenTab((int)Tab.Materials);
            return;
        }
        OnPurchaseComplete?.Invoke();
        product.GetInventoryItem()!.SetIsRecentlyUnlock(true);
        Announce(product, tab, amount);
        // Comes last, so the card's stamp and owned mark follow a purchase that is already
        // recorded. A refused purchase returns earlier and leaves the card as it was.
        onSuccess?.Invoke();
    }

    public void ClaimFreeItem(ProductObject product)
    {
        var item = product.GetInventoryItem()!;
        // The gift stacks on what is already owned: 2 becomes 3.
        item.SetAmount(item.GetAmount() + 1);
        item.SetIsRecentlyUnlock(true);
        // Clothes have their own notification, and every other tab uses the decoration one. The
        // claim then goes to the store of the selected tab.
        if (selectedTab == Tab.Clothes)
        {
            GameManager.InGameNotificationManager.QueueDressNotification(1, item.ID);
            Stores.ClaimFreeClothes();
            return;
        }
        GameManager.InGameNotificationManager.QueueDecorationNotification(1, item.ID);
        if (selectedTab == Tab.Decorations)
            Stores.ClaimFreeDecoration();
        else if (selectedTab == Tab.Materials)
            Stores.ClaimFreeMaterial();
    }

    /// <summary>
    /// The selected tab is tried first, so a product sold in two shops counts for the open one. If
    /// a decoration's question is still up after the market has opened, Currency does not list the
    /// product and the search in tab order finds Decorations. When no shop lists it, the selected
    /// tab is returned.
    /// </summary>
    Tab TabSelling(ProductObject product) =>
        StoreOf(selectedTab)?.Store.itemIds.Contains(product.index) == true
            ? selectedTab
            : Enum.GetValues<Tab>()
                .FirstOrDefault(tab => StoreOf(tab)?.Store.itemIds.Contains(product.index) == true, selectedTab);

    void Announce(ProductObject product, Tab tab, int amount)
    {
        // Dresses and decorations need both the right tab and the right kind of item, while an
        // emote matches on any tab. Anything else, such as a material that is no emote, is bought
        // without a quest step, badge or report.
        switch (tab, ShopItem.Of(product))
        {
            case (Tab.Clothes, { Dress: { } dress }):
                GameManager.QuestManager.UpdateQuestProgress(Quest.BuyDresses, amount);
                VillageSceneManagers.HUD.EditCharacterButton.EnableNotificationBadge();
                Report("Clothes_Purchased", dress.DataName, "BetaSet");
                break;
            case (Tab.Decorations, { Decoration: { } decoration }):
                GameManager.QuestManager.UpdateQuestProgress(Quest.BuyDecorations, amount);
                VillageSceneManagers.HUD.DecorationButton.EnableNotificationBadge();
                Report("Decoration_Purchased", decoration.dataName, decoration.parentSet.dataName);
                break;
            case (_, { Emote: { } emote }):
                SprillAnalytics.Send("Emote_Unlocked", new() { ["EmoteId"] = emote.ID, ["Source"] = "Store" });
                break;
        }

        // Reports the first cost only, so a dress or decoration must have at least one.
        void Report(string eventName, string name, string set) =>
            SprillAnalytics.Send(
                eventName,
                new()
                {
                    ["Name"] = name,
                    ["Cost"] = product.costAmmounts[0],
                    ["Set"] = set,
                    ["AmountBought"] = amount,
                }
            );
    }
}
