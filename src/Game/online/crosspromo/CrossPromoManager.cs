/*
 * Shows an advert in the frame that suits its size and has the following one prepared. The public
 * methods choose a size, a template and an entrance, and meet in the private Show, which reuses or
 * spawns the item, checks the spacing since the last impression and lets TryLoad fill the item
 * from the advert that Prepare left in _nextAdSetup. OnCreated starts the loading of the
 * configuration; until one is active, Show answers false.
 */
using static QuorvathCrossPromo.CrossPromoMedia;

namespace QuorvathCrossPromo;

/// <summary>Shows adverts for the studio's other games. Each way of showing answers whether it did.</summary>
public sealed partial class CrossPromoManager : Singleton<CrossPromoManager>
{
    public enum AdDirection
    {
        None,
        Top,
        Pop,
    }

    public const string LastImpressionKey = "CrossPromoManager.lastImpressionTimeStamp";
    const float ShortSide = 1080;

    /// <summary>
    /// Keyed by template path and kept between showings. An item that no longer exists is replaced
    /// at the next Show.
    /// </summary>
    readonly Dictionary<string, CrossPromoItem> items = [];
    readonly Canvas canvas = new(CanvasSpace.Overlay) { Order = OverlayOrder.Prompts };

    static long UnixNow => Device.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// A square screen gets the portrait frame, since the width must exceed the height.
    /// </summary>
    public bool ShowFullscreen(SceneObject? parent = null) =>
        Screen.Width > Screen.Height
            ? Show(ImageSize.InterstitialLandscape, CrossPromoTemplates.Landscape, AdDirection.None, parent)
            : Show(ImageSize.InterstitialPortrait, CrossPromoTemplates.Portrait, AdDirection.None, parent);

    public bool ShowBanner(AdDirection direction) =>
        Show(ImageSize.LargeBanner, CrossPromoTemplates.LargeBanner, direction);

    public bool ShowIcon(AdDirection direction) => Show(ImageSize.Icon, CrossPromoTemplates.Icon, direction);

    public bool ShowRectangle(AdDirection direction) =>
        Show(ImageSize.Rectangle, CrossPromoTemplates.Rectangle, direction);

    public bool ShowPopup(AdDirection direction) =>
        Show(ImageSize.InlineRectangle, CrossPromoTemplates.Popup, direction);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second instance stops here, so it neither adds a canvas nor loads a configuration.
        if (Existing != this)
            return;
        // Puts 1080 on the shorter axis and 1 on the other: (1080, 1) in portrait, (1, 1080)
        // otherwise.
        canvas.ReferenceSize = Screen.Height > Screen.Width ? new(ShortSide, 1) : new(1, ShortSide);
        Object.AddChild(canvas);
        LoadConfig();
    }

    static long? SecondsSince(string stampKey) =>
        long.TryParse(Preferences.GetString(stampKey), out var stamp) ? UnixNow - stamp : null;

    bool Show(ImageSize size, string template, AdDirection direction, SceneObject? parent = null)
    {
        // Offline, once the kept configuration has grown too old, there is none until the next start that is online.
        if (_appConfig is null)
        {
            Log.Info($"[CrossPromo] No configuration is active, so there is no advert for placement: {size}");
            return false;
        }
        if (!items.TryGetValue(template, out var item) || !item.Exists())
            items[template] = item = Templates.Get(template).Spawn<CrossPromoItem>(parent ?? canvas.Object);
        try
        {
            // When it is too early nothing is used up: the prepared advert stays in its slot for a
            // later call, and the item is hidden.
            if (!IsTooEarly())
            {
                var shown = TryLoad(size, item);
                if (shown)
                {
                    // Stamped before ShowItem, so the spacing runs from this attempt even if
                    // showing throws.
                    Preferences.SetString(LastImpressionKey, $"{UnixNow}");
                    item.ShowItem(direction, parent);
                }
                // Emptied after a failed load too, so that an advert without a usable file isn't
                // tried again and again. It must come before Prepare, which may fill the slot
                // without waiting when the picture is cached.
                _nextAdSetup.SetEmptyAdInfoForPlacements(size);
                Run(Prepare(size));
                if (shown)
                    return true;
            }
            item.HideItem();
        }
        catch (Exception exception)
        {
            Log.Error($"[CrossPromo] Exception: {exception}");
            item.Object.Active = false;
        }
        return false;
    }

    bool IsTooEarly()
    {
        var spacing = AppConfig.spacingLength;
        // A spacing of 0 turns the wait off, and without a stamp there is nothing to wait for.
        // With a spacing of 60, an age of 59 is too early and 60 is not.
        if (spacing == 0 || SecondsSince(LastImpressionKey) is not { } seconds || seconds >= spacing)
            return false;
        Log.Warning(
            $"[CrossPromo] too early to show new ad, seconds since last impression: {seconds} (waiting: {spacing})"
        );
        return true;
    }

    /// <summary>
    /// Leaves the slot as it is on either answer; emptying it is left to Show.
    /// </summary>
    bool TryLoad(ImageSize size, CrossPromoItem item)
    {
        if (!_nextAdSetup.HasNextAdInfo(size))
        {
            Log.Info($"[CrossPromo] not ready to show ad for placement: {size}");
            return false;
        }
        var (app, media) = _nextAdSetup.GetNextAdInfo(size);
        var path = CrossPromoCache.PathOf(app, media);
        if (!File.Exists(path))
            Log.Info($"[CrossPromo] {media.filename}file isn't present on filesystem (removed manually?), can't show");
        else if (!item.SetData(app, media))
            File.Delete(path); // So that it is downloaded again.
        else
        {
            Log.Info($"[CrossPromo] showing ad of size {size} for {app.id}");
            return true;
        }
        return false;
    }
}
