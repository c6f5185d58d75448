/*
 * Names the products that listings, buttons and the purchase facade pass around, in place of raw
 * store ids.
 */
namespace Sprillholm;

/// <summary>What can be bought for real money. The names are part of the store's identifiers, misspellings and all.</summary>
public enum IAP_Product
{
/// <summary>
/// ToolIAPManager.IdOf appends the member's name, as spelled here, to its prefix, so renaming
/// hardcurrency1 would ask the store for a different product. The first member, none, has the value
/// zero, which a listing holds until its product is set.
/// </summary>
none, hardcurrency1, hardcurrency2, hardcurrency3, hardcurrency1offer, hardcurrency2offer, hardcurrency3offer, startervillageset, bakeryfurniture, bakeryapparel, flowershop, spiderfurniture, froggyapparel, froggyfurniture, witchyapparel, bathdecoration, bathroomfurniture, vintagebedroom, cozybedroom, comfysalon, cutelounge, dinertime, chefsdelight, charmingstudio, bookloverfurniture, dressmakerstation, workshopfurniture, wildgarden, tinygreenhouse, hiphairstyles, coolglasses, maskmania, stashofstaches, brindleaccesories, marvelousmakeup, backsandtails, whimsicalwings, lovelylenses, chicclothes, cabincouture, hairsandhats, fabulousfashion, harvestfurniture, harvestapparel, downtowndesign, downtowndress, castledecor, dungeonsanddresses, teatimetreasures, teatimethreads, hauntedheirlooms, darkdrapery, spookydeco, spookystyles
}
