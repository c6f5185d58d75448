namespace Sprillholm;

/// <summary>A card that sells an emote, once.</summary>
public sealed class EmoteProductButton : ProductButton
{
    /// <summary>Shown while a villager's request needs this emote.</summary>
    public SceneObject requestIndicator = null!;
    public SceneObject buyButton = null!;

    public override void SetCheckmarkStatus(bool owned)
    {
        base.SetCheckmarkStatus(owned);
        buyButton.Active = !owned;
    }

    protected override void Decorate(ShopItem item) =>
        requestIndicator.Active = item.Emote is { } emote && GameManager.Requests.IsRequired(emote.ID);

    public override void Tap()
    {
        PlaySelectedSound();
        if (!checkMark.Active)
            Confirm();
    }
}
