namespace Sprillholm;

/// <summary>One balance in the HUD, which rolls to each new value.</summary>
public sealed class CurrencyCounter(Currency currency) : Component
{
    const float RollSeconds = 0.55f;

    public Label display = null!;

    /// <summary>Where flying currency lands.</summary>
    public SceneObject target = null!;

    int shown;
    int lastTarget;
    Routine? rolling;

    public Currency Currency => currency;

    int Balance => GameManager.CurrencyManager.BalanceOf(currency);

    public void ShowBalance()
    {
        rolling?.Stop();
        Show(lastTarget = Balance);
    }

    /// <param name="runner">Runs the roll, which must go on while this counter is folded away.</param>
    public void Follow(Component runner)
    {
        if (Balance == shown)
            ShowBalance();
        else if (Balance != lastTarget)
        {
            // An interrupted roll jumps to where it was going, and the new one starts from there.
            rolling?.Stop();
            Show(lastTarget);
            rolling = runner.Run(UpdateCurrencyType(shown, lastTarget = Balance));
        }
    }

    IEnumerable<Wait> UpdateCurrencyType(int beforeValue, int newValue)
    {
        // Winnings take this long to fly here.
        if (newValue - beforeValue >= 2)
            yield return Wait.Seconds(RollSeconds);
        for (var elapsed = Frame.Delta; elapsed < RollSeconds; elapsed += Frame.Delta)
        {
            Show((int)double.Lerp(beforeValue, newValue, elapsed / RollSeconds));
            yield return Wait.NextFrame;
        }
        Show(newValue);
    }

    void Show(int value) => display.Text = $"{shown = value:###,##0}";
}
