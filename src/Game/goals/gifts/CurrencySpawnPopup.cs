/*
 * Open starts a routine that lays out one piece a frame until the amount given to SetPopup is
 * reached, so SetPopup has to come first. CheckTimeToClose starts another routine, which waits for
 * the laying out to end and pops the popup if no piece is left.
 */
namespace Sprillholm;

/// <summary>Scatters pieces of currency to be swept up, and leaves with the last of them. Closing it forfeits the rest.</summary>
public sealed class CurrencySpawnPopup : ModalWithClosePopup
{
    SceneObject spawnContainer = null!;
    Currency currencyToGive;
    int spawnAmount;
    /// <summary>
    /// Kept so that CloseWhenEmpty can tell whether more pieces are still to come.
    /// </summary>
    Routine? spawning;

    /// <param name="currency">None mixes them all.</param>
    public void SetPopup(Currency currency, int amount) => (currencyToGive, spawnAmount) = (currency, amount);

    public override void Open()
    {
        base.Open();
        spawning = Run(Spawn());
    }

    public void CheckTimeToClose() => Run(CloseWhenEmpty());

    [Resource("Popups/CurrencySpawnPopup")]
    static CurrencySpawnPopup Create() =>
        Modal.Create<CurrencySpawnPopup>(
            width: 1300,
            popup =>
                [
                    Ui.Title("CurrencySpawn_Title"),
                    Ui.Paragraph("CurrencySpawn_Hint"),
                    new Picture("login/blanket") { Fit = SpriteFit.Stretch }
                        .Sized(1180, 560)
                        .Containing(popup.spawnContainer = new SceneObject("Pieces").Stretched(90)),
                ]
        );

    IEnumerable<Wait> Spawn()
    {
        for (var i = 0; i < spawnAmount; i++)
        {
            var piece = new CurrencyTapper(
                currencyToGive == Currency.None ? Dice.Pick(CurrencyItems.All) : currencyToGive
            )
            {
                TakesPointer = true,
            };
            piece.Set(1, this);
            // Two random fractions from 0 to 1 pick a point in the container, which is inset by 90
            // from the blanket's edges.
            var place = spawnContainer.Rect.Local.PointAt(new(Dice.Between(0, 1), Dice.Between(0, 1)));
            piece.Sized(104, 104).At(place).Scaled(0).Spawn(spawnContainer).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> CloseWhenEmpty()
    {
        // Gives a piece taken in this frame time to leave the container before the count.
        yield return Wait.EndOfFrame;
        // Quick sweeping can empty the container while pieces are still due, so an empty one
        // counts only after spawning has ended.
        yield return Wait.Until(() => !animating && spawning is not { IsRunning: true });
        // Several checks may be waiting together; once one has popped the popup it is no longer on
        // top, and the others do nothing.
        if (spawnContainer.Children.Count == 0 && Tarvel.PopUp.Top == this)
            Tarvel.PopUp.PopNavigationItem();
    }
}
