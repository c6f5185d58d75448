/*
 * Translates between the game's product names and the store's ids, and pairs each answer with the
 * request that caused it. Create attaches the store manager, and Init must find it before
 * purchases can work. PurchaseProduct notes one request and passes it on; the store manager's two
 * events then settle that request and call the buyer back. Subscriptions follow the enabling and
 * disabling of this component.
 */
namespace Quorvath.CentrilizedManager;

/// <summary>The purchases facade: names products for the store and tells each buyer, once, how their purchase went.</summary>
public sealed class ToolIAPManager(IReadOnlyList<(IAP_Product Name, StoreProductType Type)> _iapProducts)
    : TarvelToolManager
{
    public const string PRODUCTS_PREFIX = $"{StorePage.ApplicationId}.";

    const string NoStoreManager =
        "No TarvelStoreManager script attached to ToolIAPManager, attach the TarvelStoreManager into this object";

    public delegate void OnSuccessPurchase(StoreProduct? product, PurchaseFailureReason? failure);

    /// <summary>
    /// Null until Init succeeds; meanwhile the queries answer with NoPrice, false or an empty name.
    /// </summary>
    TarvelStoreManager? _storeManager;
    (string Id, OnSuccessPurchase? Succeeded, OnSuccessPurchase? Failed)? request;

    public static string IdOf(IAP_Product product) => PRODUCTS_PREFIX + product;

    public static ToolIAPManager Create() =>
        new ToolIAPManager([
            .. StoreListings.Instance.products.Select(listing => (listing.product, listing.type)),
        ]).With(new TarvelStoreManager(new LocalPurchaseService(StoreListings.Describe, PurchaseSheet.Show)));

    public override void Init()
    {
        // A second Init would otherwise subscribe the handlers again.
        if (_storeManager is not null)
            return;
        if ((_storeManager = Object.Find<TarvelStoreManager>()) is null)
        {
            Log.Error(NoStoreManager);
            return;
        }
        _storeManager.Initialize([
            .. _iapProducts.Select(product => new StoreProductItem(IdOf(product.Name), product.Type)),
        ]);
        // An OnEnabled that ran while _storeManager was null subscribed nothing, so it is called
        // here now that there is a manager.
        OnEnabled();
    }

    /// <summary>Granting what was bought is the caller's business. A new request replaces an unanswered one.</summary>
    public void PurchaseProduct(IAP_Product product, OnSuccessPurchase? onSuccess, OnSuccessPurchase? onFailed)
    {
        if (_storeManager is null)
        {
            Log.Error(NoStoreManager);
            return;
        }
        // Noted before the call, because BuyProductID can raise failCall before it returns, and
        // the handler needs the request to answer.
        request = (IdOf(product), onSuccess, onFailed);
        _storeManager.BuyProductID(IdOf(product));
    }

    public string GetProductPrice(IAP_Product product) =>
        _storeManager?.GetPriceByID(IdOf(product)) ?? TarvelStoreManager.NoPrice;

    public bool IsInitialized() => _storeManager?.IsInitialized() ?? false;

    public string GetProductNameById(string id) => _storeManager?.GetProductNameById(id) ?? "";

    public bool NonConsumableHasBeenPurchased(IAP_Product product) =>
        _storeManager?.NonConsumableHasBeenPurchased(IdOf(product)) ?? false;

    public void RestorePurchasesOniOS() => _storeManager?.RestorePurchases();

    protected override void OnEnabled()
    {
        _storeManager?.successCall += OnPurchaseCompleted;
        _storeManager?.failCall += OnPurchaseFailed;
    }

    protected override void OnDisabled()
    {
        _storeManager?.successCall -= OnPurchaseCompleted;
        _storeManager?.failCall -= OnPurchaseFailed;
    }

    void OnPurchaseCompleted(StoreProduct? product, PurchaseFailureReason? failure)
    {
        Log.Info($"OnPurchase Success :{this} product {product?.Id}");
        // A purchase may arrive with no request open, or with one for another product. It calls no
        // buyer back, and an open request for the other product stays open.
        if (request is not { } asked || asked.Id != product?.Id)
        {
            Log.Warning($"Nobody is waiting for the purchase of {product?.Id}, so it grants nothing.");
            return;
        }
        // Cleared before the callback, so that a new purchase started from there keeps its own
        // request.
        request = null;
        asked.Succeeded?.Invoke(product, null);
    }

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason? failure)
    {
        Log.Info($"OnPurchase Failed :{this} product {product?.Id}failureDescription {failure}");
        // A failure without a product, as when the store is not ready, is taken to answer the open
        // request. One that names a product must match it.
        if (request is not { } asked || (product is not null && asked.Id != product.Id))
            return;
        request = null;
        // Players who cancelled need no message. A null failure, from a store that is not ready,
        // does show the toast.
        if (failure != PurchaseFailureReason.UserCancelled)
            SystemDialogs.Toast(Localization.Get("Purchase_Failed"));
        asked.Failed?.Invoke(product, failure);
    }
}
