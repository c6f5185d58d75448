/*
 * Simulates a store inside the game. Start, Purchase and Restore queue their work on the main
 * thread, and the listener hears what came of it. Start has to succeed first, because it sets the
 * listener and the product types that the other methods rely on. Ownership of anything but a
 * consumable is a preference per product id, which Find turns into a receipt and Restore sends
 * again.
 */
namespace Sprillholm.Services;

using System.Text.Json.Nodes;

/// <summary>A till that charges nothing.</summary>
/// <param name="listing">The title and price of a product, if it is for sale.</param>
/// <param name="showSheet">Asks the player, and reports whether they confirmed.</param>
public sealed class LocalPurchaseService(
    Func<string, StoreProduct?> listing,
    Action<StoreProduct, Action<bool>> showSheet
) : IPurchaseService
{
    Dictionary<string, StoreProductType> types = [];
    IStoreListener? listener;

    /// <summary>While set, the store cannot start and purchases fail.</summary>
    public bool Offline { get; set; }

    /// <summary>While set, a confirmed purchase is declined.</summary>
    public bool Declines { get; set; }
    public bool CanRestore { get; set; }

    public void Start(IReadOnlyList<StoreProductItem> products, IStoreListener listener) =>
        MainThread.Post(() =>
        {
            // Offline is read when the queued work runs, not when Start is called. A failed start
            // leaves the listener and types as they were.
            if (Offline)
            {
                listener.OnInitializeFailed();
                return;
            }
            (this.listener, types) = (listener, products.ToDictionary(item => item.bundle, item => item.type));
            // Both fields are set by now, so the listener can already call Find from here.
            listener.OnInitialized();
        });

    public StoreProduct? Find(string id) =>
        types.ContainsKey(id) && listing(id) is { } product
            ? Preferences.Has(OwnedKey(id))
                ? WithReceipt(product)
                : product
            : null;

    public void Purchase(StoreProduct product) =>
        MainThread.Post(() =>
        {
            if (Offline)
                listener!.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
            else
                showSheet(product, confirmed => Settle(product, confirmed));
        });

    public void Restore(Action<bool> done) =>
        MainThread.Post(() =>
        {
            // The answer goes out before the products do. When offline it is false, and the loop
            // then sends nothing.
            done(!Offline);
            foreach (var id in types.Keys)
                if (!Offline && Find(id) is { Receipt: not null } owned)
                    listener!.ProcessPurchase(owned);
        });

    static string OwnedKey(string id) => $"LocalStore_Owns_{id}";

    /// <summary>
    /// The receipt is JSON text within JSON text: parse it, then its "Payload", then that one's
    /// "json", to reach the product id.
    /// </summary>
    static StoreProduct WithReceipt(StoreProduct product)
    {
        var payload = new JsonObject
        {
            ["json"] = new JsonObject { ["productId"] = product.Id }.ToJsonString(),
            ["signature"] = "unsigned",
        };
        return product with
        {
            Receipt = new JsonObject { ["Store"] = "Local", ["Payload"] = payload.ToJsonString() }.ToJsonString(),
        };
    }

    void Settle(StoreProduct product, bool confirmed)
    {
        if (!confirmed || Declines || Offline)
        {
            listener!.OnPurchaseFailed(
                product,
                confirmed ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.UserCancelled
            );
            return;
        }
        // Ownership is stored before the listener is told, so Find already gives a receipt during
        // ProcessPurchase. A consumable leaves no mark and can be bought again. An id that Start
        // was not given throws here.
        if (types[product.Id] != StoreProductType.Consumable)
            Preferences.SetInt(OwnedKey(product.Id), 1);
        listener!.ProcessPurchase(WithReceipt(product));
    }
}
