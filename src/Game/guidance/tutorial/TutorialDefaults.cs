namespace Sprillholm;

/// <summary>What the village offers while the base tutorial runs. The file names each item by its id.</summary>
public sealed class TutorialDefaults : DataAsset
{
    [Stored]
    int[] decorationIdsOnSale = [];

    [Stored]
    int[] dressIdsOnSale = [];

    [Stored]
    int[] villagerASkinIds = [];

    [Stored]
    int[] villagerBSkinIds = [];

    [Stored]
    public int damagedWallId;

    [Stored]
    int expeditionCoins = 15;

    [Stored]
    int[] expeditionDecorationIds = [];

    public Sprite damagedWall => TutorialScene.Decoration(damagedWallId).ItemSprite;

    /// <summary>What the first expedition brings home.</summary>
    public List<BFDReward> expeditionRewards =>
        [
            BFDReward.Of(Currency.Coins, expeditionCoins),
            .. expeditionDecorationIds.Select(id => BFDReward.Of(RewardType.DecorationItem, id)),
        ];

    public List<DressData> villagerASkinColors => [.. villagerASkinIds.Select(DressCatalogue.Get)];
    public List<DressData> villagerBSkinColors => [.. villagerBSkinIds.Select(DressCatalogue.Get)];

    public List<SprillSimpleItemData> decorationsOnSale => [.. decorationIdsOnSale.Select(TutorialScene.Decoration)];

    /// <summary>The first is the hat that the shop tour has the player buy.</summary>
    public List<DressData> dressesOnSale => [.. dressIdsOnSale.Select(DressCatalogue.Get)];
}
