/*
 * Stands between the purchase service and the rest of the game. Initialize keeps the product list
 * and starts the service, which answers through the IStoreListener methods; until OnInitialized
 * arrives, prices read as NoPrice and purchases fail. BuyProductID hands a product to the service,
 * and the outcome comes back through ProcessPurchase or OnPurchaseFailed, which raise successCall
 * or failCall. Successful purchases with the expected receipt are also reported for attribution,
 * unless the player counts as a minor.
 */
using System.Globalization;
using System.Text.Json;

namespace TarvelStore;

/// <summary>
/// Both arguments are null when a purchase is tried before the store is ready; the product alone is
/// null when the store does not offer it.
/// </summary>
public delegate void TarvelStoreEvent(StoreProduct? product, PurchaseFailureReason? failure);

/// <summary>The only code that talks to the purchase service: starts it, words its prices and relays its answers.</summary>
public sealed class TarvelStoreManager(IPurchaseService service) : Component, IStoreListener
{
    /// <summary>The price of what is not for sale at the moment.</summary>
    public const string NoPrice = "--";

    IReadOnlyList<StoreProductItem> _products = [];
    bool isInitializing;
    bool initialized;

    public static event Action? onTarvelStoreReady;
    public event TarvelStoreEvent? successCall;
    public event TarvelStoreEvent? failCall;

    public IPurchaseService Service => service;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every device: a price of 4.5 in USD
    /// reads "4.50 USD".
    /// </summary>
    public static string PriceText(StoreProduct product) =>
        string.Create(CultureInfo.InvariantCulture, $"{product.Price:F2} {product.IsoCurrencyCode}");

    public static void CompletedAndroidPurchase(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string receipt,
        string signature
    ) => Report(new(productId, currencyCode, quantity, unitPrice, null, receipt, signature));

    public static void CompletedIosPurchase(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string transactionId,
        string receipt
    )
    {
        Report(new(productId, currencyCode, quantity, unitPrice, transactionId, receipt, null));
        SKANValueUpdater.IAPPurchased((float)unitPrice);
    }

    public void Initialize(IReadOnlyList<StoreProductItem> products)
    {
        _products = products;
        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        // A start that is under way or has succeeded is not repeated, so callers may ask at any
        // time.
        if (initialized || isInitializing)
            return;
        // Set before Start, so that an answer given during that call is not overwritten
        // afterwards.
        isInitializing = true;
        service.Start(_products, this);
    }

    public bool IsInitialized() => initialized;

    public void BuyProductID(string id)
    {
        if (!initialized)
        {
            // This attempt still fails, but the restart lets a later one succeed.
            InitializePurchasing();
            Log.Info("TarvelStore BuyProductID FAIL. Not initialized. Trying to re initialize...");
            failCall?.Invoke(null, null);
        }
        else if (service.Find(id) is { AvailableToPurchase: true } product)
            service.Purchase(product);
        else
            failCall?.Invoke(null, PurchaseFailureReason.ProductUnavailable);
    }

    public string GetPriceByID(string id)
    {
        if (!initialized)
            return NoPrice;
        if (service.Find(id) is not { } product)
        {
            Log.Error($"Product: {id} doesn't exist");
            return NoPrice;
        }
        // Reading a price has side effects: the currency code is stored and the price is offered
        // to the updater as a minimum.
        Preferences.SetString("CountryCurrencyCode", product.IsoCurrencyCode);
        SKANValueUpdater.SetMinPrice((float)product.Price);
        return PriceText(product);
    }

    public void RestorePurchases()
    {
        if (!initialized)
            Log.Info("TarvelStore RestorePurchases FAIL. Not initialized.");
        else if (!service.CanRestore)
            Log.Info($"TarvelStore RestorePurchases FAIL. Not supported on this platform. Current = {Device.Model}");
        else
        {
            Log.Info("RestorePurchases started ...");
            service.Restore(result =>
                Log.Info(
                    $"TarvelStore RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."
                )
            );
        }
    }

    public string GetProductNameById(string id) => service.Find(id)?.Title ?? "";

    /// <summary>
    /// The index refers to the list given to Initialize and must lie within it. A product the
    /// service does not know gives an empty name.
    /// </summary>
    public string GetProductNameByIndex(int index) => GetProductNameById(_products[index].bundle);

    /// <summary>
    /// Gives -1 if the product is not in the list.
    /// </summary>
    public int GetIndexWithID(StoreProduct product) => _products.ToList().FindIndex(item => item.bundle == product.Id);

    /// <summary>
    /// A product counts as bought while the service holds a receipt for it; an unknown id gives
    /// false.
    /// </summary>
    public bool NonConsumableHasBeenPurchased(string id) => service.Find(id)?.Receipt is not null;

    public void ProcessPurchase(StoreProduct product)
    {
        // Listeners come first, so the buyer has the answer before the report is made.
        successCall?.Invoke(product, null);
        Log.Info($"TarvelStore ProcessPurchase: PASS. Product: '{product.Id}'");
        // The receipt is JSON whose Payload is itself JSON, so Field is applied twice: once for
        // the payload, then for its json and signature members. A receipt without these skips the
        // report, while a missing signature alone is sent as an empty text.
        if (!CCPA.isMinor() && Field(product.Receipt, "Payload") is var payload && Field(payload, "json") is { } data)
            CompletedAndroidPurchase(
                product.Id,
                product.IsoCurrencyCode,
                1,
                (double)product.Price,
                data,
                Field(payload, "signature") ?? ""
            );
        Preferences.SetInt("PremiumUser", 1);
    }

    void IStoreListener.OnInitialized()
    {
        (initialized, isInitializing) = (true, false);
        // The flag has to be set by now, because listeners ask for prices straight away and would
        // otherwise get NoPrice.
        onTarvelStoreReady?.Invoke();
    }

    /// <summary>
    /// With initialized still false, clearing this flag lets the next InitializePurchasing call
    /// start the service again.
    /// </summary>
    void IStoreListener.OnInitializeFailed() => isInitializing = false;

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        failCall?.Invoke(product, reason);
        Log.Info($"TarvelStore OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    static void Report(TransactionReport transaction)
    {
        // Each transaction goes out twice: in full, and as a purchase report with just the product
        // id.
        AttributionManager.Service.Report(transaction);
        AttributionManager.Service.Report(new PurchaseReport(transaction.ProductId));
    }

    /// <summary>A text member of a JSON object; none if there is no such thing.</summary>
    static string? Field(string? json, string name)
    {
        try
        {
            // A missing text is read as an empty object, which leads to the same null as a missing
            // member. Text that is not JSON ends in the catch below.
            using var document = JsonDocument.Parse(json ?? "{}");
            return
                document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(name, out var value)
                ? value.ToString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
