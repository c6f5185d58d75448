namespace Sprillholm;

/// <summary>One of the things in a pack: its picture and how much, or what it is called.</summary>
public sealed class IAPPackItem : Component
{
    public static readonly Vector2 Size = new(188, 200);

    public IAPPackItem(BFDReward reward, int place)
    {
        this.With(new Panel(Theme.Pastel(place), Theme.CardRadius, outlined: false));
        if (reward.type == RewardType.Currency)
            this.Containing(reward.ShowOn(new(100)).At(0, 30), Ui.Text(size: 40).Saying($"{reward.amount}").At(0, -58));
        else
            this.Containing(reward.ShowOn(new(120)).At(0, 30), Ui.ItemName(reward.NameKey, Size.X - 16).At(0, -58));
    }
}
