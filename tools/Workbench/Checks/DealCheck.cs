/*
 * Cross-checks the shop: the monthly calendar of deals, the packs, the gem offers, the store
 * listings, the offerwall and the ad spots. Problems loads the pack catalogue first, because the
 * later steps look deals up in it and take the packs from it. It then goes from the calendar to
 * the packs, on to the products that need a listing, and ends with the texts and pictures on show.
 * IsInside serves the pack step.
 */
using Lexicor;
using Quorvath.CentrilizedManager;

namespace Sprillholm.Workbench;

/// <summary>Every month has deals, and all that is sold, offered or advertised has its price, picture, texts and contents.</summary>
sealed class DealCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var catalogue = new IAPPackCatalogue();
        catalogue.LoadPacks();
        var (packs, gems) = (catalogue.GetAllIAPPacks(), GemOffers.Instance);
        var calendar = Assets.Get<IAPStoreConfigFile>(IAPStoreConfigFile.Path);

        // A deal from day 1 with a duration of 30 is enough, while one from day 2 with 31 is not.
        // A month without a run gives null, which also counts as having no such deal.
        foreach (var month in Enumerable.Range(1, 12))
            if (calendar.GetRunByMonth(month)?.iapList.Exists(deal => deal is { startDay: 1, duration: >= 30 }) != true)
                yield return $"Month {month} has no deal that lasts throughout.";
        foreach (var deal in calendar.runList.SelectMany(run => run.iapList))
            if (
                catalogue.GetIAPPackByName(deal.packName) is null
                || deal.startDay < 1
                || IAPRunData.ParseType(deal.dealType) == IAPDealTypes.none
            )
                yield return $"The deal \"{deal.packName}\" needs a pack of that name, a start day and a type.";
        // The count includes the pack itself, so more than 1 means that another pack has the same
        // GUID, and both are then reported.
        foreach (var pack in packs)
            if (
                pack.Decorations.Count + pack.Dresses.Count == 0
                || pack.InventoryData is null
                || packs.Count(other => other.GUID == pack.GUID) > 1
                || !IsInside(pack)
            )
                yield return $"{pack.AssetPath} needs items, an inventory id, a GUID of its own and a featured item that it holds.";
        if (
            catalogue.GetAllStartersIAPPacks().Count == 0
            || catalogue.GetIAPDecorations(1).Count == 0
            || catalogue.GetIAPDresses(1).Count == 0
        )
            yield return "There must be a starter pack, and a decoration and a dress that requests can give.";
        if (gems.weekly.Count != 3)
            yield return "There must be three weekly gem deals.";

        // Regular, weekly and welcome gem offers and the packs are joined into one sequence of
        // products, so a new kind of offer must be added here to have its listing checked.
        foreach (
            var product in gems
                .regular.Concat(gems.weekly)
                .Concat(gems.welcome)
                .Select(offer => offer.product)
                .Concat(packs.Select(pack => pack.Product))
        )
            if (StoreListings.Find(ToolIAPManager.IdOf(product)) is null)
                yield return $"The product {product} has no listing.";

        (string Key, string Picture)[] shown =
        [
            .. StoreListings.Instance.products.Select(listing => (listing.titleKey, listing.picture)),
            .. packs.Select(pack => (pack.PackName, pack.Thumbnail.Path)),
            .. OfferwallScreen.Offers.Select(offer => ($"Offer_{offer.id}", offer.picture)),
            .. AdSpot.All.SelectMany(spot =>
                Enumerable
                    .Range(0, AdSpot.LineCount)
                    .Select(spot.LineKey)
                    .Append(spot.NameKey)
                    .Select(key => (key, spot.picture))
            ),
        ];
        // An ad spot appears once for each of its lines and once for its name, with the same
        // picture, so one missing picture is reported several times.
        foreach (var (key, picture) in shown)
            if (!Localization.KeyExist(key) || Sprite.Find(picture) is null)
                yield return $"The text \"{key}\" or the picture \"{picture}\" is missing.";
    }

    /// <summary>
    /// A pack without a featured item passes; a featured item must be among the pack's own, since
    /// the pack would otherwise show what it does not give.
    /// </summary>
    static bool IsInside(IAPPackData pack) =>
        (pack.FeaturedDecoration is not { } decoration || pack.Decorations.Contains(decoration))
        && (pack.FeaturedDress is not { } dress || pack.Dresses.Contains(dress));
}
