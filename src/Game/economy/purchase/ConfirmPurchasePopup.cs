/*
 * Runs the confirmation dialog in two forms, purchase and exchange. Each Setup overload stores
 * what is bought and goes through ShowPurchase, which picks a cost display, resets the amount to 1
 * and calls UpdateTexts; SetupExchange fills its own texts directly. UpdateTexts recomputes the
 * cost for the current amount, and ShowVerdict turns what is lacking into the state of the buttons
 * and note. It runs again whenever the amount changes or the popup reopens on a purchase.
 */
namespace Sprillholm;

/// <summary>Shows what is about to be bought or exchanged and what it costs. Its opener decides what accepting does.</summary>
public sealed class ConfirmPurchasePopup : ModalWithClosePopup
{
    public const string Name = "ConfirmPurchasePopup";
    const int MostAtOnce = 99;

    public SceneObject puchaseOverlay = null!;
    public ProductPicture picture = null!;
    public SceneObject details = null!;
    public Label productName = null!;
    public Label amountDisplay = null!;
    public SceneObject costAmountButtons = null!;
    public SceneObject materialsSepatator = null!;
    public SceneObject buildOverlay = null!;
    public CostBubble verticalDisplays = null!;
    public CostBubble horizontalDisplays = null!;
    public Button gemShopButton = null!;

    public SceneObject exchangeOverlay = null!;
    public Picture costCurrency = null!;
    public Picture obtainCurrency = null!;
    public Label costAmount = null!;
    public Label obtainAmount = null!;

    /// <summary>
    /// Null when the purchase was given as a sprite with bare costs; UpdateTexts then uses
    /// currencies and costs instead.
    /// </summary>
    GenericObject? genericStoreObj;
    Currency[] currencies = [];
    /// <summary>
    /// Prices for a single unit, in the same order as currencies. UpdateTexts multiplies them, so
    /// 30 at amount 3 shows 90.
    /// </summary>
    int[] costs = [];
    /// <summary>
    /// Whichever of the two cost displays ShowPurchase chose; it is unset until then, so
    /// UpdateTexts must not run earlier.
    /// </summary>
    CostBubble selectedCurrencyDisplays = null!;

    public ProductObject? product => genericStoreObj as ProductObject;
    public ServiceObject? service => genericStoreObj as ServiceObject;
    public int Amount { get; private set; } = 1;

    public void Setup(
        GenericObject newProduct,
        ProductType type,
        bool allowMultibuy,
        bool useHorizontalCurrencies,
        string purchaseTitle
    )
    {
        genericStoreObj = newProduct;
        picture.Show(newProduct, type);
        ShowPurchase(allowMultibuy, useHorizontalCurrencies, purchaseTitle);
    }

    public void Setup(
        Sprite? spriteToDisplay,
        Currency[] currencies,
        int[] costs,
        bool allowMultibuy,
        bool useHorizontalCurrencies,
        string purchaseTitle
    )
    {
        (genericStoreObj, this.currencies, this.costs) = (null, currencies, costs);
        picture.Show(spriteToDisplay);
        ShowPurchase(allowMultibuy, useHorizontalCurrencies, purchaseTitle);
    }

    /// <param name="currencyToGive">The icon of what the player pays.</param>
    /// <param name="currencyGiveAmount">How much the player receives.</param>
    public void SetupExchange(
        Sprite? currencyToGive,
        Sprite? currencyToGet,
        int currencyGiveAmount,
        ServiceObject service,
        string purchaseTitle
    )
    {
        ShowLayout(exchange: true, purchaseTitle);
        (costCurrency.Sprite, costAmount.Text) = (currencyToGive, $"{service.costAmmounts[0]}");
        (obtainCurrency.Sprite, obtainAmount.Text) = (currencyToGet, $"{currencyGiveAmount}");
        // Leaves accept visible and enabled, and hides the gem shop button and the note.
        ShowVerdict(moneyShort: false, materialsShort: false);
    }

    public void UpdateTexts()
    {
        amountDisplay.Text = $"x {Amount}";
        if (genericStoreObj is null)
            selectedCurrencyDisplays.LoadCurrencyCost(currencies, Array.ConvertAll(costs, cost => cost * Amount));
        else
            selectedCurrencyDisplays.LoadCost(genericStoreObj, Amount);
        // Read only after the costs were loaded above, because the displays themselves know
        // whether the player can afford them.
        var lacking = selectedCurrencyDisplays.Shown.Where(display => !display.CanAfford).ToList();
        ShowVerdict(lacking.Exists(display => !display.IsMaterial), lacking.Exists(display => display.IsMaterial));
    }

    // The player may be back from the shop with what was lacking.
    public override void ReOpen()
    {
        base.ReOpen();
        // The exchange form has no cost display to refresh, so it is left alone.
        if (puchaseOverlay.Active)
            UpdateTexts();
    }

    public void AddAmount(int amount)
    {
        Tarvel.AudioManager.PlaySoundOneShotByName(amount == 1 ? "SFX_Store_BuyAmountUp" : "SFX_Store_BuyAmountDown");
        // Stays within 1 and 99: a step down from 1 remains 1, though the sound has already
        // played.
        Amount = Math.Clamp(Amount + amount, 1, MostAtOnce);
        UpdateTexts();
    }

    public void OpenGemShop()
    {
        // Closes this popup before the shop is brought up, since ForceClose removes whichever item
        // is presented at that moment.
        ForceClose();
        if (Scenes.Find<StorePopup>() is { } shop)
            shop.ShowGemShop();
        else
            VillageSceneManagers.HUD.OpenGemShop();
    }

    public void ForceClose() => Tarvel.PopUp.PopPresentedNavigationItem();

    public void PlayPurchaseSFX() => Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Store_Buy");

    void ShowPurchase(bool allowMultibuy, bool horizontal, string purchaseTitle)
    {
        ShowLayout(exchange: false, purchaseTitle);
        // Only a product has a name to show; services and bare sprites leave it empty.
        productName.Text = product is null ? "" : ShopItem.Of(product).Name;
        selectedCurrencyDisplays = horizontal ? horizontalDisplays : verticalDisplays;
        horizontalDisplays.Object.Active = buildOverlay.Active = horizontal;
        verticalDisplays.Object.Active = !horizontal;
        // In the horizontal form the costs sit below, so without amount buttons this column would
        // hold nothing but the name and is hidden.
        details.Active = !horizontal || allowMultibuy;
        costAmountButtons.Active = allowMultibuy;
        materialsSepatator.Active = !allowMultibuy;
        // The amount and the chosen display must both be set before UpdateTexts, which computes
        // the first cost from them.
        Amount = 1;
        UpdateTexts();
    }

    void ShowLayout(bool exchange, string titleKey)
    {
        (puchaseOverlay.Active, exchangeOverlay.Active) = (!exchange, exchange);
        _title!.Text = Localization.Get(titleKey);
    }

    /// <summary>Money can be had in the gem shop, so a lack of it outranks a lack of materials.</summary>
    void ShowVerdict(bool moneyShort, bool materialsShort)
    {
        gemShopButton.Object.Active = moneyShort;
        // Short of money, accept gives way to the gem shop button; short of materials only, it
        // stays visible but disabled and the note explains why. Short of both, just the gem shop
        // button appears, without the note.
        _acceptButton!.Object.Active = !moneyShort;
        _acceptButton.Interactable = !materialsShort;
        _message!.Text = materialsShort && !moneyShort ? Localization.Get("ConfirmPurchase_NotEnoughMaterials") : "";
        // An empty note is switched off entirely rather than left as a blank label.
        _message.Object.Active = _message.Text != "";
    }
}
