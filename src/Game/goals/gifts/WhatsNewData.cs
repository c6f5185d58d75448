namespace Sprillholm;

/// <summary>An announcement, shown once while its calendar window is open; its gifts are the sheet row with its id.</summary>
public sealed class WhatsNewData : DataAsset
{
    public int whatsNewDataID;
    public string _whatsNewTitleKey = "";
    public string _whatsNewMessageKey = "";
    public Sprite? _packSprite;
    public NDateModifier _availableDate = new();

    public WhatsNewRewardsDataDefinition Gifts => Sheets.Load<WhatsNewRewardsData>()[whatsNewDataID];
    public IEnumerable<int> DressIds =>
        new[] { Gifts.First_DressRewardInventoryId, Gifts.Second_DressRewardInventoryId }.Where(id => id > 0);
    public IEnumerable<int> DecorationIds =>
        new[] { Gifts.First_DecorationRewardInventoryId, Gifts.Second_DecorationRewardInventoryId }.Where(id => id > 0);
}
