/*
 * Shows a decoration's own sprite on a card, in the grey material while the player lacks it, and
 * reports an owned one to the popup's count.
 */
namespace Sprillholm;

/// <summary>The card of a decoration that a map holds.</summary>
public sealed class RewardsFurnitureDisplay : Component
{
    readonly ItemCard card = Ui.ItemCard();

    public RewardsFurnitureDisplay() => card.With(this);

    public void Setup(SprillSimpleItemData item, bool userHasItem, MapRewardsPopup popup)
    {
        card.Show(item.ItemSprite, Localization.Get(item.NameKey), item.id);
        card.Picture.Material = userHasItem ? null : Material.Grey;
        if (userHasItem)
            popup.AddFoundItem();
    }
}
