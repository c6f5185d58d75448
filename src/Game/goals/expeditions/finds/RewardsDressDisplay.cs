/*
 * Shows a dress on a card, greys it while the player lacks it, and reports an owned one to the
 * popup's count.
 */
namespace Sprillholm;

/// <summary>The card of a dress that a map holds.</summary>
public sealed class RewardsDressDisplay : Component
{
    readonly ItemCard card = Ui.ItemCard();
    readonly SprillDressDisplay dressDisplay = SprillDressDisplay.Create(150);

    public RewardsDressDisplay() => card.With(this).Ground.Containing(dressDisplay);

    public void Setup(DressData dress, bool userHasDress, MapRewardsPopup popup)
    {
        // No sprite is passed, because dressDisplay draws the dress on the card's ground.
        card.Show(null, Localization.Get(dress.NameKey), dress.FullID);
        dressDisplay.ApplyDressing(dress);
        dressDisplay.SetGrayscale(!userHasDress);
        if (userHasDress)
            popup.AddFoundItem();
    }
}
