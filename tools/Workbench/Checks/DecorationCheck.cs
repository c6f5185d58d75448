/*
 * Compares the decoration sets with the sprites, texts, sheet rows, emotes and templates that they
 * refer to. Problems flattens the sets to find ids in use more than once, then walks them set by
 * set, because FaultsOf needs the set to know whether an item is sold. FaultsOf yields sentence
 * endings, which Problems completes with the item's id and name. Some lookups are made just for
 * the errors they may raise.
 */
using System.Text.RegularExpressions;
using Lexicor;
using Quorvath.DecorationFramework;

namespace Sprillholm.Workbench;

/// <summary>Every decoration has its own ids, a name, a price and a picture of its size, and the town finds what it relies on.</summary>
sealed partial class DecorationCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var sets = DecorationItemsDatabase.GetAllSetsOfType<SprillDecorationSetData>();
        var items = sets.SelectMany(set => set.SprillItems).ToList();
        // Numeric ids and unique ids are counted in one pool, as text. An id that three items
        // share gives one message with the count 3, not three messages.
        foreach (
            var shared in items
                .SelectMany(item => new[] { $"{item.id}", item.uniqueID })
                .CountBy(id => id)
                .Where(id => id.Value > 1)
        )
            yield return $"{shared.Value} decorations have the id {shared.Key}";

        foreach (var set in sets)
        {
            // Throws for an item that does not exist.
            _ = set.requiredItems.Count() + set.excludedItems.Count();
            foreach (var item in set.SprillItems)
            foreach (var fault in FaultsOf(item, set))
                yield return $"Decoration {item.id} ({item.dataName}) {fault}";
        }

        // Each default is asked for with itself as the fallback, so no other material is named
        // that could hide its absence. The result is dropped; an error is what this step looks
        // for.
        foreach (var wallpaper in new[] { FloorData.DefaultWallpaper, HouseFloorController.FallbackWallpaper })
            DecorationCatalogue.MaterialOrFallback(wallpaper, DecorationType.Wallpaper, wallpaper);
        DecorationCatalogue.MaterialOrFallback(
            HouseData.DefaultRooftop,
            DecorationType.Rooftop,
            HouseData.DefaultRooftop
        );
        foreach (
            var key in Enumerable
                .Range(1, TownNamePopup.DefaultNames)
                .Select(number => $"Village_DefaultName{number}")
                .Where(key => !Localization.KeyExist(key))
        )
            yield return $"The text {key} is missing";
    }

    static IEnumerable<string> FaultsOf(SprillSimpleItemData item, SprillDecorationSetData set)
    {
        if (!UniqueId().IsMatch(item.uniqueID))
            yield return "needs a uniqueID of 32 lower-case hexadecimal digits";
        if (!Localization.KeyExist(item.NameKey))
            yield return $"has no text {item.NameKey}";
        // Only a set with the Store flag needs prices, so items that are had in other ways may
        // lack a row.
        if (set.availability.HasFlag(SetAvailability.Store) && !Sheets.Load<FurnitureData>().Data.ContainsKey(item.id))
            yield return "is sold but has no FurnitureData row";
        // Without a picture there is no drawn size to compare, so the remaining tests are skipped
        // for this item.
        if (Sprite.Find(item.itemSpritePath) is not { } picture)
        {
            yield return $"names the missing picture \"{item.itemSpritePath}\"";
            yield break;
        }
        // Size, seats and controller template are read from SprillDecorationItemData, so other
        // items are done here.
        if (item is not SprillDecorationItemData furniture)
            yield break;

        // ItemSize counts grid cells; multiplied by the cell size it can be compared with the
        // picture's size and the seats' positions.
        var box = new Box(Vector2.Zero, furniture.ItemSize * CellGrid.CellSize);
        // An item of 12 by 5 cells passes; 13 by 5 or 12 by 6 does not.
        if (furniture.ItemSize is not { X: >= 1 and <= 12, Y: >= 1 and <= 5 })
            yield return "does not fit in a room";
        // The small tolerance lets rounding in the picture's size pass.
        if (Vector2.Distance(picture.WorldSize, box.Size) > 0.01f)
            yield return $"is drawn {picture.WorldSize} large but takes {box.Size}";
        if (furniture.seats.Exists(seat => !box.Contains(seat.position)))
            yield return "has a seat outside its box";
        foreach (
            var emote in furniture
                .seats.SelectMany(seat => seat.specialEmotes)
                .Where(path => Assets.Find<EmoteData>(path) is null)
        )
            yield return $"names the missing emote \"{emote}\"";
        if (Templates.Find(furniture.itemControllerPrefabPathInResources) is null)
            yield return $"names the missing template \"{furniture.itemControllerPrefabPathInResources}\"";
    }

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex UniqueId();
}
