/*
 * Looks one inventory id up in three databases and reads the icon and name from whichever lookup
 * succeeded, with the decoration tried first.
 */
namespace Sprillholm;

/// <summary>The decoration, dress or emote behind a product.</summary>
public sealed record ShopItem(SprillSimpleItemData? Decoration, DressData? Dress, EmoteData? Emote)
{
    public static ShopItem Of(ProductObject product) =>
        new(
            DecorationItemsDatabase.GetItemByInventoryID(product.inventoryId) as SprillSimpleItemData,
            DressDatabase.GetDressByInventoryID(product.inventoryId),
            GameManager.Emotes.GetEmoteByInventoryId(product.inventoryId)
        );

    /// <summary>
    /// Dresses are left out, so an item that is only a dress gives null; ProductPicture tests Dress
    /// before it asks for the icon.
    /// </summary>
    public Sprite? Icon => Decoration?.ItemSprite ?? Emote?.Icon;

    public string? NameKey => Decoration?.NameKey ?? Dress?.NameKey ?? Emote?.NameKey;

    public string Name => NameKey is { } key ? Localization.Get(key) : "";

    /// <summary>Whether the shop is the only place to get it.</summary>
    public bool IsStoreExclusive =>
        Decoration?.parentSet is SprillDecorationSetData { availability: SetAvailability.Store }
        || Dress?.ParentDressSetData is SprillDressSetData { Availability: SetAvailability.Store };
}
