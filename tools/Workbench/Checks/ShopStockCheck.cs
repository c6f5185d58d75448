/*
 * Plays through a year by moving the game's clock a day at a time and counting what each kind of
 * goods has on offer. Needs pairs every kind with its least number and a function that counts it,
 * which Problems calls again after each move because the result can change with the date.
 */
using Quorvath.TimeManager;

namespace Sprillholm.Workbench;

/// <summary>On every day of a leap year each shop has enough on sale to fill its slots and to differ after a restock.</summary>
sealed class ShopStockCheck : IContentCheck
{
    /// <summary>
    /// Passed as the limit, so that the whole choice is counted and not just a shop's fill.
    /// </summary>
    const int All = int.MaxValue;
    const int Slots = SprillStoresManager.Slots;

    /// <summary>
    /// Twice the slots leaves enough for a second fill with nothing repeated. Multiplying before
    /// dividing matters for odd numbers: 5 * 3 / 2 is 7, while 5 * (3 / 2) is 5.
    /// </summary>
    static readonly (string Goods, int Least, Func<int> Count)[] Needs =
    [
        ("pieces of furniture", 2 * Slots, () => SprillDatabase.GetStoreDecorationItems(All).Count),
        ("dresses", 2 * Slots, () => SprillDatabase.GetStoreDressItems(All).Count),
        ("wallpapers and rooftops", Slots * 3 / 2, () => SprillDatabase.GetStoreMaterialItems(All).Count),
        ("emotes", 2 * SprillStoresManager.EmoteSlots, () => EmoteData.All.Count(emote => !emote.IsOwned)),
        ("featured decorations", 1, () => SprillDatabase.GetAvailableFeaturedDecorations(All).Count),
        ("featured dresses", 1, () => SprillDatabase.GetAvailableFeaturedDresses(All).Count),
    ];

    public IEnumerable<string> Problems()
    {
        HashSet<string> reported = [];
        for (var day = new DateTime(2028, 1, 1, 12, 0, 0); day.Year == 2028; day = day.AddDays(1))
        {
            // The clock is moved by a span, so the distance is worked out from the current game
            // time on each pass.
            Headless.MoveClock(day - NTimeManager.CurrentTime);
            foreach (var (goods, least, count) in Needs)
                if (count() < least && reported.Add(goods))
                    yield return $"On {day:d MMMM} the shop has {count()} {goods} and needs {least}.";
        }
    }
}
