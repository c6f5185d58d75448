/*
 * Draws the app and picture to advertise and holds the chosen pair for each size. Prepare calls
 * ChooseApp, then ChooseMedia, and records the pair once its file is on disk; TryLoad reads it,
 * and Show empties the slot before another is prepared. The draws are static and don't touch the
 * stored pairs.
 */
using static QuorvathCrossPromo.CrossPromoMedia;

namespace QuorvathCrossPromo;

/// <summary>The advert that is ready for each size, and the draws that choose the next.</summary>
public sealed class CrossPromoNextAdSetup
{
    readonly Dictionary<ImageSize, (CrossPromoPromotedApplication, CrossPromoMedia)> _placementAds = [];

    /// <summary>Draws by weight among the apps that are not installed and have media of the size, enabled or not.</summary>
    public static CrossPromoPromotedApplication? ChooseApp(List<CrossPromoPromotedApplication> apps, ImageSize size)
    {
        if (apps.Count == 0)
            Log.Info("[CrossPromo] can't find any application to promote, crossSale list is empty");
        var entrants = apps.FindAll(app =>
            !IsInstalled(app.googleId ?? "") && app.weight > 0 && app.media.Exists(media => media.Is(size))
        );
        if (entrants.Count == 0)
            return null;
        // The ticket runs from 0 to the total less one. With weights 2 and 3 it is 0 to 4: 0 and 1
        // fall below zero at the first app, 2 to 4 at the second. Summing as long keeps large
        // weights from overflowing.
        var ticket = Dice.Fork().NextInt64(entrants.Sum(app => (long)app.weight));
        return entrants.First(app => (ticket -= app.weight) < 0);
    }

    public static CrossPromoMedia? ChooseMedia(CrossPromoPromotedApplication app, ImageSize size) =>
        app.media.FindAll(media => media.enabled && media.Is(size)) is [_, ..] fitting ? Dice.Pick(fitting) : null;

    public bool HasNextAdInfo(ImageSize size) => _placementAds.ContainsKey(size);

    /// <summary>
    /// Throws when the slot is empty, so ask HasNextAdInfo first.
    /// </summary>
    public (CrossPromoPromotedApplication App, CrossPromoMedia Media) GetNextAdInfo(ImageSize size) =>
        _placementAds[size];

    public void SetAdInfoForPlacements(ImageSize size, CrossPromoPromotedApplication app, CrossPromoMedia media) =>
        _placementAds[size] = (app, media);

    public void SetEmptyAdInfoForPlacements(ImageSize size) => _placementAds.Remove(size);

    /// <summary>
    /// An app that can't be checked counts as not installed and stays in the draw.
    /// </summary>
    static bool IsInstalled(string id)
    {
        try
        {
            if (!InstalledPackages.Contains(id))
                return false;
            Log.Info($"[CrossPromo] app {id} won't be advertised as already installed");
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"[CrossPromo] can't test if {id} app installed. Reason: {exception.Message}");
            return false;
        }
    }
}
