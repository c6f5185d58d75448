/*
 * Reports each id that more than one inventory or item holds and each icon path that finds no
 * sprite, with Problems wording the ids as phrases and Repeats counting equal phrases.
 */
using Quorvath.TarvelFramework.Inventory;

namespace Sprillholm.Workbench;

/// <summary>Inventories and items have ids of their own, and icons that exist.</summary>
sealed class InventoryCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var items = InventoryDatabase.GetAllItems();
        return
        [
            .. Repeats(InventoryDatabase.Inventories.Select(inventory => $"inventory id {inventory.ID}")),
            .. Repeats(items.Select(item => $"item id {item.ID}")),
            .. Repeats(items.Select(item => $"unique id {item.UniqueID}")),
            .. from item in items
            where item.IconPath is not null && Sprite.Find(item.IconPath) is null
            select $"Item {item.ID} has no picture \"{item.IconPath}\".",
        ];
    }

    /// <summary>
    /// The phrase is both what is counted and the subject of the message: two items with id 7 give
    /// "The item id 7 is used 2 times."
    /// </summary>
    static IEnumerable<string> Repeats(IEnumerable<string> ids) =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"The {id.Key} is used {id.Value} times.");
}
