/*
 * Reads one shared amount and passes it to the SprillCheats method of the pressed currency.
 */
namespace Sprillholm;

/// <summary>Gives, or takes, any amount of a currency.</summary>
public sealed class SprillMoneyCheatsSection : CheatsUISection
{
    readonly TextField quantityField = QaUi.Field("Amount", TextKind.Integer, 360);

    public SprillMoneyCheatsSection()
        : base("Money") =>
        this.Containing(
            QaUi.Line("How much? A negative amount takes it away.", quantityField),
            Ui.CardRow(
                Cash("Coins", "icons/coins", SprillCheats.GiveCoins),
                Cash("Gems", "icons/gems", SprillCheats.GiveGems),
                Cash("Threads", "icons/threads", SprillCheats.GiveThreads),
                Cash("Pebbles", "icons/pebbles", SprillCheats.GivePebbles),
                Cash("Trinkets", "icons/trinkets", SprillCheats.GiveTrinkets)
            )
        );

    /// <summary>
    /// Renamed after the caption has named it, so the Coins button is found as "CashCoins".
    /// </summary>
    ThemedButton Cash(string caption, string icon, Action<int> give) =>
        QaUi.Button(caption, () => Pay(give), icon: icon).Named($"Cash{caption}");

    /// <summary>
    /// An empty field fails to parse like any other text, so TryNumber shows its toast and nothing
    /// is given. The sign is passed on as typed: -50 reaches the cheat as -50.
    /// </summary>
    void Pay(Action<int> give)
    {
        if (!quantityField.TryNumber(out var amount))
            return;
        give(amount);
        NotifyResult("You got paid");
    }
}
