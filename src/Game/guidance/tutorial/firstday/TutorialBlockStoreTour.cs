/*
 * Sends the player into the store with a fixed sum, past the decorations to the clothes tab, and
 * has them buy the highlighted item. Dialogue and button requests alternate until the store
 * reports the purchase. After a short pause the step then presses the accept button itself and
 * finishes.
 */
namespace Sprillholm;

/// <summary>The player looks round the shop and buys a hat.</summary>
public sealed class TutorialBlockStoreTour() : FirstDayStep(TutorialKeys.StoreTour)
{
    public const int PocketMoney = 15;

    const float StampSeconds = 0.9f;

    static StorePopup Shop => Opened<StorePopup>();

    public void AfterIntroDialogue() => AskFor(Hud.StoreButton, OnStoreOpen);

    public void AfterDecorationDialogue() => AskFor(Shop.ClothesTab, OnClothesTabOpen);

    public void AfterClothesDialogue()
    {
        // Held in a local so that subscribing and unsubscribing act on the same popup, as Shop
        // looks it up anew each time.
        var shop = Shop;
        shop.TutorialSelectedItem.SetupAsTutorial();
        Guide.HighlightButton(shop.TutorialSelectedItem, HandType.Tap, dimScreen: true);
        After(stage => shop.OnPurchaseComplete += stage, stage => shop.OnPurchaseComplete -= stage, AfterBFD);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        // The balance is set, not topped up: a player with 40 coins also starts the tour with 15.
        GameManager.CurrencyManager.Coins = PocketMoney;
        ShowOnly(Hud.DecorationButton, Hud.ExpeditionButton);
        Say("StoreIntro");
        Funnel("Store_Start");
        ViewHouse(Town.CurrentHouse);
    }

    static void OnStoreOpen()
    {
        Funnel("Store_OpenStore");
        // The line is about the clothes tab because AfterDecorationDialogue asks for that button
        // next.
        Say("StoreDecorations", about: Shop.ClothesTab);
    }

    static void OnClothesTabOpen()
    {
        Funnel("Store_OpenClothesTab");
        Say("StoreClothes");
    }

    void AfterBFD()
    {
        Funnel("Store_HatBought");
        Later(
            Wait.Seconds(StampSeconds),
            () =>
            {
                Shop.AcceptButton.Click();
                Block.Finish();
            }
        );
    }
}
