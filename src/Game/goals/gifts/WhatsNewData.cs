/*
 * Holds an announcement's texts, picture and date window, and finds its gifts by looking up DataID
 * in the rewards sheet whenever they are read. The sheet must therefore have a row for that id.
 */
namespace Sprillholm;

/// <summary>An announcement, shown once while its calendar window is open; its gifts are the sheet row with its id.</summary>
public sealed class WhatsNewData : DataAsset
{
    public int whatsNewDataID;
    public string _whatsNewTitleKey = "";
    public string _whatsNewMessageKey = "";
    public Sprite? _packSprite;
    public NDateModifier _availableDate = new();

    public int DataID => whatsNewDataID;
    public string WhatsNewTitleKey => _whatsNewTitleKey;
    public string WhatsNewMessageKey => _whatsNewMessageKey;
    public Sprite? PackSprite => _packSprite;
    public NDateModifier DateModifier => _availableDate;

    public WhatsNewRewardsDataDefinition Gifts => Sheets.Load<WhatsNewRewardsData>()[DataID];
    /// <summary>
    /// An id of zero or less marks an empty gift slot: 12 and 0 yield just 12.
    /// </summary>
    public IEnumerable<int> DressIds =>
        new[] { Gifts.First_DressRewardInventoryId, Gifts.Second_DressRewardInventoryId }.Where(id => id > 0);
    public IEnumerable<int> DecorationIds =>
        new[] { Gifts.First_DecorationRewardInventoryId, Gifts.Second_DecorationRewardInventoryId }.Where(id => id > 0);
}
