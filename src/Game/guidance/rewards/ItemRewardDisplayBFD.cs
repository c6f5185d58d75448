namespace Sprillholm;

/// <summary>One tile of the summary: an empty ground, onto which its item springs.</summary>
public sealed class ItemRewardDisplayBFD : Component
{
    public const float Width = 210;
    public const float Height = 172;

    const float WaitSeconds = 1.3f;

    readonly ItemView item = new ItemView(Height - 28).Scaled(0);
    readonly Picture wrapping = Ui.Icon("icons/gift", 84).With(new Idling { Pulse = 0.1f });

    public ItemRewardDisplayBFD(BFDReward reward, int place) =>
        this.With(new Panel(Theme.Pastel(place), Theme.CardRadius)).Containing(wrapping, reward.ShowOn(item));

    public void ShowDisplays() => Timers.After(this, WaitSeconds, ForceShowDisplay);

    public void ForceShowDisplay()
    {
        wrapping.Hidden();
        item.ScaleTo(1, 0.3f).Eased(t => Ease.OutBackBy(t, 3));
    }
}
