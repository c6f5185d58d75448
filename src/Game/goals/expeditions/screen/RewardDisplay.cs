namespace Sprillholm;

/// <summary>A currency that a map may bring, with arrows when it is likely.</summary>
public sealed class RewardDisplay : Component
{
    public static readonly Vector2 Size = new(150, 132);

    static readonly string[] ArrowSprites = ["expeditions/odds-good", "expeditions/odds-great"];

    readonly Picture image = Ui.Picture(null, 52, 72).Named("Odds");

    public RewardDisplay(Currency currency) =>
        this.Named($"{currency}Prospect")
            .Containing(
                new Panel(Theme.Pastel((int)currency + 1), Theme.CardRadius)
                    .Sized(124, 112)
                    .Containing(Ui.Icon(CurrencyItems.Named($"{currency}")!.Icon, 88)),
                image.Pinned(Anchor.BottomRight, -18, 36)
            );

    public void SetArrows(int arrowCount)
    {
        if (arrowCount is not (0 or 2 or 3))
            return;
        image.Sprite = arrowCount == 0 ? null : ArrowSprites[arrowCount - 2];
        // Every display moves to the front in its turn, which sorts them by their arrows.
        Run(
            MoveToFront(
                arrowCount switch
                {
                    0 => 0.002f,
                    2 => 0.001f,
                    _ => 0,
                }
            )
        );
    }

    IEnumerable<Wait> MoveToFront(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.SiblingIndex = 0;
    }
}
