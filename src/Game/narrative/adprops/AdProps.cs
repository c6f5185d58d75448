/*
 * Builds the ad props from templates: two that pay currency and two that give an item. Each
 * template sets up a controller and passes ActivityFigures a function that draws its offer. The
 * item props get the tokens of the variables declared here and use them to load and save their
 * choice through SaveManager.
 */
namespace Sprillholm;

/// <summary>The templates of the ad props, and the variables in which the item props keep their choice.</summary>
[SaveVariables]
public static class AdProps
{
    /// <summary>
    /// Decorations and dresses need separate variables, because a saved ID is looked up only among
    /// items of the prop's own type.
    /// </summary>
    public static readonly PersistentVariable<string> DecorationId = new("WorldAds", "DecorationItemID", "");
    public static readonly PersistentVariable<DateTime> DecorationReset = new("WorldAds", "DecorationResetDate");
    public static readonly PersistentVariable<string> DressId = new("WorldAds", "DressItemID", "");
    public static readonly PersistentVariable<DateTime> DressReset = new("WorldAds", "DressResetDate");

    const float WindowSize = 92;

    /// <summary>
    /// Leaves the amounts at their defaults, so it pays 1 to 4 gems, and plays the arrival and exit
    /// sounds.
    /// </summary>
    [Resource("Activities/CurrencyAd")]
    static NActivityController CurrencyAd() =>
        ActivityFigures.Prop(
            new AdCurrencyInteractionController { currencyToGive = Currency.Gems, playsSound = true },
            () => VideoBubble(1.65f)
        );

    /// <summary>
    /// Pays 10 to 15 through the popup instead of directly, and Currency.None is what the popup
    /// receives.
    /// </summary>
    [Resource("Activities/WindfallAd")]
    static NActivityController WindfallAd() =>
        ActivityFigures.Prop(
            new AdCurrencyInteractionController
            {
                currencyToGive = Currency.None,
                spawnCurrencyOnPopup = true,
                minAmountToGive = 10,
                maxAmountToGive = 16,
            },
            () => VideoBubble(1.2f)
        );

    [Resource("Activities/DecorationAd")]
    static NActivityController DecorationAd()
    {
        var prop = ItemProp(RewardType.DecorationItem, DecorationId, DecorationReset);
        // The function creates the picture and stores it in the prop in one go, so itemSprite is
        // null until the function has run.
        return ActivityFigures.Prop(prop, () => Window(prop.itemSprite = Ui.Picture(null, WindowSize, WindowSize)));
    }

    [Resource("Activities/DressAd")]
    static NActivityController DressAd()
    {
        var prop = ItemProp(RewardType.DressItem, DressId, DressReset);
        return ActivityFigures.Prop(
            prop,
            () => Window(prop.sprillDressDisplay = SprillDressDisplay.Create(WindowSize))
        );
    }

    /// <summary>
    /// Passes tokens rather than the variables themselves, as the controller looks its values up by
    /// name.
    /// </summary>
    static AdItemInteractionController ItemProp(
        RewardType type,
        PersistentVariable<string> id,
        PersistentVariable<DateTime> reset
    ) =>
        new()
        {
            rewardType = type,
            worldAdItemIDSMVariable = id.Token,
            worldAdResetItemDateSMVariable = reset.Token,
        };

    /// <summary>
    /// Puts the prize on a canvas of its own in the world, together with a taller video bubble than
    /// the currency props use.
    /// </summary>
    static SceneObject Window(ScenePart prize) =>
        new SceneObject("Offer").Containing(
            Canvas.InWorld(SprillLayers.charactersSortingLayer).At(0, 1.14f).Containing(prize),
            VideoBubble(2.25f)
        );

    static SortingGroup VideoBubble(float height) => ActivityFigures.Bubble("activities/video-bubble", height);
}
