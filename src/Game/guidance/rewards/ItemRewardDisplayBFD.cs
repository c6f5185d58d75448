namespace Sprillholm;

/// <summary>One tile of the summary: the find's name over an empty ground, onto which the find springs.</summary>
public sealed class ItemRewardDisplayBFD : Component
{
    public const float Width = 210;
    public const float Height = 220;

    const float WaitSeconds = 1.3f;
    const float PictureSize = 132;
    const float PictureRise = 34;

    readonly ItemView item = new ItemView(PictureSize).At(0, PictureRise).Scaled(0);
    readonly Picture wrapping = Ui.Icon("icons/gift", 84).At(0, PictureRise).With(new Idling { Pulse = 0.1f });

    // Named from the start: a player who collects before the find has sprung out still learns what it was.
    public ItemRewardDisplayBFD(BFDReward reward, int place) =>
        this.With(new Panel(Theme.Pastel(place), Theme.CardRadius))
            .Containing(
                wrapping,
                reward.ShowOn(item),
                Ui.ItemName(reward.NameKey, Width - 16).Pinned(Anchor.Bottom, 0, Theme.SmallSize * 1.2f + 8)
            );

    public void ShowDisplays() => Timers.After(this, WaitSeconds, ForceShowDisplay);

    public void ForceShowDisplay()
    {
        wrapping.Hidden();
        item.ScaleTo(1, 0.3f).Eased(t => Ease.OutBackBy(t, 3));
    }
}
