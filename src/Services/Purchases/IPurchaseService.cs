namespace Sprillholm.Services;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    PurchasingUnavailable,
    ProductUnavailable,
}

/// <summary>A product that the game asks the store for, by its full identifier.</summary>
public sealed record StoreProductItem(string bundle, StoreProductType type);

/// <summary>A product as the store sells it. It has a receipt when it has just been bought, or is owned for good.</summary>
public sealed record StoreProduct(
    string Id,
    string Title,
    decimal Price,
    string IsoCurrencyCode,
    bool AvailableToPurchase = true,
    string? Receipt = null
);

/// <summary>Sells products for real money. What comes of a request reaches the listener later.</summary>
public interface IPurchaseService
{
    bool CanRestore { get; }

    void Start(IReadOnlyList<StoreProductItem> products, IStoreListener listener);
    StoreProduct? Find(string id);
    void Purchase(StoreProduct product);

    /// <summary>Sends what is owned for good to the listener again.</summary>
    void Restore(Action<bool> done);
}

/// <summary>Hears the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed();

    /// <summary>The purchase is finished once this returns.</summary>
    void ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
