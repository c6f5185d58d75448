namespace Sprillholm;

/// <summary>A price on a pill that is green while the player can pay it, and grey while not.</summary>
public sealed class PriceTag : Component
{
    public const float Width = 200;

    public SprillCurrencyDisplay currencyDisplay = null!;
    public Panel pill = null!;

    GenericObject? entry;

    public static PriceTag Create()
    {
        var tag = new PriceTag { pill = new ButtonFace(Theme.Leaf).Stretched(), currencyDisplay = Ui.Price(32) };
        return tag.Named("PriceTag").Sized(Width, Theme.SmallButtonHeight).Containing(tag.pill, tag.currencyDisplay);
    }

    /// <summary>Only the first currency of the price is shown.</summary>
    public void Show(GenericObject priced)
    {
        entry = priced;
        Refresh(0);
    }

    protected override void OnEnabled()
    {
        GameManager.CurrencyManager.AddListener(Refresh);
        Refresh(0);
    }

    protected override void OnDisabled() => GameManager.CurrencyManager.RemoveListener(Refresh);

    void Refresh(int _)
    {
        if (entry is null)
            return;
        currencyDisplay.Setup(entry.Currencies[0], (int)Math.Floor(entry.costAmmounts[0]));
        pill.Fill = currencyDisplay.CanAfford ? Theme.Leaf : Theme.Grey;
    }
}
