/*
 * Offers one button for each bulk unlock in SprillCheats, and reports a fixed text after it.
 */
namespace Sprillholm;

/// <summary>Unlocks items, maps and the whole village.</summary>
public sealed class SprillGeneralCheatsSection : CheatsUISection
{
    public SprillGeneralCheatsSection()
        : base("General") =>
        this.Containing(
            QaUi.Line(
                "One more of every decoration and dress",
                Cheat("Unlock all", SprillCheats.UnlockEveryItem, "Unlocked")
            ),
            QaUi.Line("Every expedition map", Cheat("Unlock maps", SprillCheats.UnlockAllMaps, "Maps Unlocked")),
            QaUi.Line(
                "Every house, floor and villager. The game then quits.",
                Cheat("Max villagers", SprillCheats.GetMaxVillagers, "Villagers Maxed")
            )
        );

    /// <summary>
    /// The two delegates are joined and run in order, so the result is reported only after the
    /// cheat returns; if it throws, nothing is reported.
    /// </summary>
    ThemedButton Cheat(string caption, Action cheat, string result) =>
        QaUi.Button(caption, cheat + (() => NotifyResult(result))).Sized(300, Theme.SmallButtonHeight);
}
