namespace Sprillholm;

/// <summary>One of the things in a pack: its picture and, for a currency, how much.</summary>
public sealed class IAPPackItem : Component
{
    public static readonly Vector2 Size = new(188, 176);

    public IAPPackItem(BFDReward reward, int place)
    {
        this.With(new Panel(Theme.Pastel(place), Theme.CardRadius, outlined: false));
        if (reward.type == RewardType.Currency)
            this.Containing(reward.ShowOn(new(100)).At(0, 24), Ui.Text(size: 40).Saying($"{reward.amount}").At(0, -54));
        else
            this.Containing(reward.ShowOn(new(148)));
    }
}
