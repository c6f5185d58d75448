/*
 * Runs a group of tappable pieces on a saved count and date. The first tap of a cycle stamps the
 * date, each paid tap raises the count, and OnGameLoaded uses both to decide how many pieces to
 * show. The pieces must be in Tappables before the component starts.
 */
namespace Sprillholm;

/// <summary>An activity's group of pieces, each of which pays once; the pieces that were tapped stay gone for about an hour.</summary>
public class MultipleTappableController : NInteractionController
{
    const int CycleMinutes = 59;
    const int RestMinutes = 5;

    public required PersistentVariable<int> CountVariable { get; init; }
    public required PersistentVariable<DateTime> DateVariable { get; init; }
    public List<SceneObject> Tappables { get; } = [];
    public Currency Currency { get; init; }
    public int MinCurrency { get; init; }
    public int MaxCurrency { get; init; }

    public int TappedElements
    {
        get => CountVariable.Value;
        set => CountVariable.Value = value;
    }

    /// <summary>When the cycle's first piece was tapped, by the game clock that the cycle's end is read on.</summary>
    public DateTime TappedDate
    {
        get => DateVariable.Value;
        set => DateVariable.Value = value;
    }

    /// <summary>
    /// Measured from the first tap, not the last: a first tap at 10:00 ends the cycle at 10:59,
    /// however late the others follow.
    /// </summary>
    protected bool CycleIsOver => TimerUtils.TimeHasPassed(TappedDate.AddMinutes(CycleMinutes));

    public virtual void OnElementTap(Vector2 position)
    {
        if (TappedElements >= Tappables.Count)
        {
            TappedElements = 0;
            SetNextAppearDate(RestMinutes);
            return;
        }
        if (++TappedElements == 1)
            TappedDate = NTimeManager.CurrentTime;
        // The upper bound is exclusive, hence the added one: a range of 1 to 2 pays 1 or 2.
        GameManager.CurrencyManager.AddTo(Currency, Dice.Below(MinCurrency, MaxCurrency + 1), position.X, position.Y);
    }

    public virtual void OnGameLoaded()
    {
        if (CycleIsOver)
            TappedElements = 0;
        Tappables.Shuffle();
        // Only the number tapped is saved, not which pieces, so the shuffle picks those that stay
        // hidden. With 5 pieces and 2 tapped, 3 remain; the clamp covers a saved count larger than
        // the group.
        var left = Math.Clamp(Tappables.Count - TappedElements, 0, Tappables.Count);
        foreach (var (index, piece) in Tappables.Index())
            piece.Active = index < left;
        Tappables.RemoveRange(left, Tappables.Count - left);
    }

    public void SetNextAppearDate(int cooldownInMinutes) =>
        ActivityController.Data.exclusions.StartAppearingAt(
            NTimeManager.CurrentTime.AddMinutes(cooldownInMinutes).AddSeconds(-1)
        );

    protected override void OnStarted() => OnGameLoaded();
}
