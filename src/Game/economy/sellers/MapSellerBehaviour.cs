/*
 * Gives the shared seller visit its map-selling terms: goods remain while a product is unowned,
 * and arriving with goods adds a wing sound.
 */
namespace Sprillholm;

/// <summary>The visit of the map seller's hummingbird.</summary>
public sealed class MapSellerBehaviour() : SellerBehaviour(ActivityId, TutorialKeys.Maps, SellerVariables.MapSellerLeft)
{
    public const int ActivityId = 1201;

    protected override bool HasGoods => GameManager.Stores.Maps.GetAllProducts().Exists(product => product.Owned <= 0);

    protected override void OnArrivedWithGoods()
    {
        base.OnArrivedWithGoods();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_ColibriWings");
    }
}
