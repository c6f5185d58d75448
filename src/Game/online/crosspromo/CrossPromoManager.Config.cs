/*
 * Gets the cross-promotion configuration and readies an advert for each picture size. LoadConfig
 * activates the copy kept in Preferences while it is younger than configCacheTime, and otherwise
 * runs RequestConfig, which posts a GraphQL query and stores the answer once it has been
 * activated. Both paths meet in TryActivate, which sets _appConfig and _cdnUrl, cleans the picture
 * cache and starts a Prepare per size. Prepare downloads the chosen picture if it isn't on disk
 * and then records the advert in _nextAdSetup, where the showing code looks for it.
 */
using static QuorvathCrossPromo.CrossPromoMedia;

namespace QuorvathCrossPromo;

public sealed partial class CrossPromoManager
{
    public const string ConfigKey = "CrossPromoManager.configData";
    public const string ConfigTimeKey = "CrossPromoManager.configTimeStamp";

    /// <summary>
    /// In seconds. The limit itself already counts as old: at 3599 the kept text is used, at 3600 a
    /// new one is requested.
    /// </summary>
    public int configCacheTime = 3600;
    readonly CrossPromoNextAdSetup _nextAdSetup = new();
    CrossPromoCurrentApplication? _appConfig;
    string? _cdnUrl;

    static string GraphApi => $"{WebHosts.Of("crosspromo")}/graphql";

    CrossPromoCurrentApplication AppConfig =>
        _appConfig ?? throw new InvalidOperationException("No configuration is active.");

    void LoadConfig()
    {
        // Null when nothing is kept or the stamp isn't a number. Comparisons with null are false,
        // so both cases fall through to the request.
        var age = Preferences.Has(ConfigKey) ? SecondsSince(ConfigTimeKey) : null;
        // A configuration saved in the future was saved while the clock ran ahead: its age is unknown, so it is old.
        if (age is >= 0 && age < configCacheTime)
        {
            Log.Info(
                $"[CrossPromo] Using existent config file from {Preferences.GetString(ConfigTimeKey)} as its only {age} seconds old"
            );
            if (TryActivate(Preferences.GetString(ConfigKey)))
                return;
            // Kept, it would be found unreadable at every start until it is an hour old.
            Preferences.Delete(ConfigKey);
        }
        Log.Info(
            age is null
                ? "[CrossPromo] Config is empty, requesting new"
                : $"Config is: {age} seconds old, requesting new"
        );
        Run(RequestConfig());
    }

    /// <summary>
    /// Each early exit leaves Preferences and the active configuration as they were, so the next
    /// LoadConfig finds the same age or none and asks again.
    /// </summary>
    IEnumerable<Wait> RequestConfig()
    {
        var ids = Assets.Find<CrossPromoID>(CrossPromoID.Path);
        if (ids is null)
            Log.Error(
                "CrossPromoID not found in Resources/CrossPromo. Please create one using the Quorvath/CrossPromo/Create Cross Promo ID menu"
            );
        // A null ids fails this pattern too, so a missing asset logs both errors and ends here.
        if (ids is not { googleId.Length: > 0 })
        {
            Log.Error("[CrossPromo] Store id isn't set. Cross Promo will not work.");
            yield break;
        }
        // Quoted twice: the id becomes a string within the GraphQL text, and that whole text then
        // becomes a string in the JSON body.
        var query =
            $"query {{ application(googleId: {RecordJson.Quote(ids.googleId)}) {{ id name googleId spacingLength crossSale "
            + "{ id name googleId media { filename imageSize enabled } weight clickUrl impressionUrl} }, cdnUrl } ";
        var request = WebRequest.PostJson(GraphApi, $"{{\"query\": {RecordJson.Quote(query)}}}");
        yield return request.Send();
        if (request.IsOffline)
        {
            Log.Info($"[CrossPromo] Playing offline: {request.Error}");
            yield break;
        }
        if (request.Error is not null)
        {
            Log.Error($"[CrossPromo] API Error: {request.Error}");
            yield break;
        }
        Log.Info($"[CrossPromo] Config json from API: {request.Text}");
        if (!TryActivate(request.Text))
            yield break;
        Preferences.SetString(ConfigKey, request.Text);
        Preferences.SetString(ConfigTimeKey, $"{UnixNow}");
        Preferences.Flush();
    }

    bool TryActivate(string text)
    {
        // The fields are set after a successful parse, so an unreadable text leaves the former
        // configuration in force.
        if (CrossPromoData.Parse(text) is not { } config)
        {
            Log.Error("[CrossPromo] The configuration cannot be read.");
            return false;
        }
        (_appConfig, _cdnUrl) = (config.application, config.cdnUrl);
        Log.Info($"[CrossPromo] Activating new config with {AppConfig.crossSale.Count} cross apps");
        CrossPromoCache.Clean(AppConfig.crossSale);
        foreach (var size in Enum.GetValues<ImageSize>())
            Run(Prepare(size));
        return true;
    }

    IEnumerable<Wait> Prepare(ImageSize size)
    {
        if (CrossPromoNextAdSetup.ChooseApp(AppConfig.crossSale, size) is not { } app)
        {
            Log.Info(
                $"[CrossPromo] Can't prepare next ad for placement: {size}. There are no apps with media of such dimension"
            );
            yield break;
        }
        // ChooseApp also counts disabled pictures, so the app it draws may have none that can be
        // used.
        if (CrossPromoNextAdSetup.ChooseMedia(app, size) is not { } media)
        {
            Log.Info(
                $"[CrossPromo]  Can't prepare next ad for placement: {size}. There are no media of such a size for app {app.name}"
            );
            yield break;
        }
        var path = CrossPromoCache.PathOf(app, media);
        var cached = File.Exists(path);
        Log.Info(
            $"[CrossPromo] Next ad for placement: {size} would be for app: {app.name} and media: {media.filename} ({(cached ? "already downloaded" : "requesting file")})"
        );
        if (!cached)
        {
            var download = WebRequest.Get(
                $"{_cdnUrl}{Uri.EscapeDataString(app.id)}/{Uri.EscapeDataString(media.filename)}"
            );
            yield return download.Send();
            // An empty answer is not written, because the mere existence of the file counts as
            // downloaded.
            if (download.Data.Length == 0)
                yield break;
            CrossPromoCache.Write(path, download.Data);
            Log.Info($"[CrossPromo] image url {download.Url} saved to {path}");
        }
        // Comes after the download, since TryLoad may run while that is pending and must not be
        // given an advert without its file.
        _nextAdSetup.SetAdInfoForPlacements(size, app, media);
    }
}
