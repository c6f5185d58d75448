/*
 * Holds the price list as a data asset and turns a listing into the product that the local
 * purchase service hands out, looked up by the full store id and not by the enum name.
 */
namespace Sprillholm;

/// <summary>What the local store sells, and for how much.</summary>
public sealed class StoreListings : DataAsset
{
    public string currency = "USD";
    public List<Listing> products = [];

    public static StoreListings Instance => Assets.Get<StoreListings>("Data/StoreListings");

    public static Listing? Find(string id) =>
        Instance.products.Find(listing => ToolIAPManager.IdOf(listing.product) == id);

    /// <summary>
    /// Dividing by a decimal keeps the cents exact: 499 becomes 4.99. An id without a listing gives
    /// null.
    /// </summary>
    public static StoreProduct? Describe(string id) =>
        Find(id) is { } listing
            ? new(id, Localization.Get(listing.titleKey), listing.cents / 100m, Instance.currency)
            : null;

    public sealed class Listing
    {
        public IAP_Product product;
        public StoreProductType type;
        public int cents;
        public string titleKey = "";
        public string picture = "";
    }
}
