/*
 * Builds the currency bar in code and wires it to its CurrencyUIController. Two money counters
 * stay in view, while three material counters sit inside a mask whose width decides how much of
 * them shows. The header button flips a flag on the animator through the controller, and the
 * animator's states call Unfold to move mask, header and arrow together. The controller receives
 * the counters, the mask, the header and the animator, and uses them from then on.
 */
namespace Sprillholm;

/// <summary>Lays out the counters: money in the top left corner, and materials folding out to the right of it.</summary>
static class CurrencyBar
{
    const float Height = 62;
    const float MoneyWidth = 236;
    const float MaterialWidth = 164;
    const float Gap = 44;
    const float FoldSeconds = 0.25f;
    /// <summary>
    /// 2 * (236 + 44) - 22 = 538, just after the two money counters.
    /// </summary>
    const float MaterialsLeft = 2 * (MoneyWidth + Gap) - 22;
    /// <summary>
    /// 3 * (164 + 44) = 624, the mask's width when fully open. Another material needs a larger
    /// factor here or it is cut off.
    /// </summary>
    const float MaterialsWidth = 3 * (MaterialWidth + Gap);

    public static CurrencyUIController Create()
    {
        var bar = new CurrencyUIController();
        CurrencyCounter[] money =
        [
            Money(bar, Currency.Coins, "CoinCounter", 0),
            Money(bar, Currency.Gems, "GemCounter", 1),
        ];
        CurrencyCounter[] materials =
        [
            Material(Currency.Pebbles, "PebbleCounter", 0),
            Material(Currency.Threads, "ThreadCounter", 1),
            Material(Currency.Trinkets, "TrinketCounter", 2),
        ];
        // All five go to the controller, so the materials keep following their balances while
        // folded away.
        bar.counters = [.. money, .. materials];

        // Starts with no width, which hides the materials without deactivating them.
        var window = new Mask()
            .Named("Materials")
            .Anchored(Anchor.Left, MaterialsLeft)
            .Sized(0, Height + 24)
            .Containing(materials);
        var arrow = Ui.Icon("icons/arrow-right", 36);
        var header = new Button(bar.ToggleExtraCurrenciesDisplay)
            .Named("MaterialsButton")
            .Pinned(Anchor.Left, MaterialsLeft + 24)
            .Sized(54, 54)
            .Containing(new Panel(Theme.Sand, 999).Stretched(), arrow);
        (bar.extraCurrenciesMain, bar.extraCurrenciesHeader) = (window.Object, header.Object);
        // Unfolding has no Next, so the bar rests there fully open until the flag is cleared;
        // Folding passes on to Folded.
        bar.extraDisplayAnimator = new Animator(
            new("Folded", 0, _ => Unfold(0)),
            new("Unfolding", FoldSeconds, t => Unfold(Ease.OutQuad(t))),
            new("Folding", FoldSeconds, t => Unfold(1 - Ease.OutQuad(t))) { Next = "Folded" }
        )
        {
            KeepsStateWhenDisabled = true,
        }
            .When(animator => animator.Flag(CurrencyUIController.UnfoldedFlag), "Unfolding")
            .When(animator => !animator.Flag(CurrencyUIController.UnfoldedFlag), "Folding", from: "Unfolding");

        return bar.Named("Counters")
            .Anchored(Anchor.TopLeft, 56, -28)
            .Sized(MaterialsLeft, Height)
            .With(new CanvasGroup(), bar.extraDisplayAnimator)
            .Containing([.. money, window, header]);

        // Share runs from 0, folded, to 1, open. The mask grows from 0 to 624 while the header
        // moves from 562 to 1198, keeping just ahead of the mask's edge, and the arrow turns half
        // round.
        void Unfold(float share)
        {
            window.Object.Rect.Width = MaterialsWidth * share;
            header.At(MaterialsLeft + 24 + (MaterialsWidth + 12) * share, 0);
            arrow.Rotated(180 * share);
        }
    }

    /// <summary>
    /// Places the counters by their middles, hence the half width: 118 for coins and 398 for gems.
    /// </summary>
    static CurrencyCounter Money(CurrencyUIController bar, Currency currency, string name, int place) =>
        Counter(currency, name, endMargin: 62)
            .Pinned(Anchor.Left, place * (MoneyWidth + Gap) + MoneyWidth / 2)
            .Sized(MoneyWidth, Height)
            .With(new Button(bar.OpenCurrenciesStore))
            .Containing(Ui.Icon("icons/add", 46).Pinned(Anchor.Right, -32));

    /// <summary>
    /// Offsets are 36, 244 and 452 within the mask, so the last counter ends at 616, inside the
    /// open width of 624.
    /// </summary>
    static CurrencyCounter Material(Currency currency, string name, int place) =>
        Counter(currency, name, endMargin: 22)
            .Anchored(Anchor.Left, place * (MaterialWidth + Gap) + Gap - 8)
            .Sized(MaterialWidth, Height);

    static CurrencyCounter Counter(Currency currency, string name, float endMargin)
    {
        var counter = new CurrencyCounter(currency)
        {
            display = new Label("0", 35) { Wraps = false, Alignment = Anchor.Right }.Stretched(46, 0, endMargin, 0),
            target = Ui.Icon(GameManager.CurrencyManager.GetCurrencyIcon(currency), 76).Pinned(Anchor.Left, 8).Object,
        };
        return counter.Named(name).Containing(new Panel(Theme.Cream, 999).Stretched(), counter.display, counter.target);
    }
}
