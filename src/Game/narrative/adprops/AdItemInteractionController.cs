/*
 * Offers one featured item and gives it when the video has been watched. Init either draws a new
 * item or looks up the saved one, depending on whether the saved hour is over, and both ways end
 * in showing it. The saved ID and date let the same offer survive a reload. The two variable names
 * must be set before Init, since the properties look their values up by them.
 */
namespace Sprillholm;

/// <summary>An ad prop that gives a featured decoration or dress, chosen once an hour.</summary>
public sealed class AdItemInteractionController : AdInteractionController
{
    public RewardType rewardType;
    public Picture? itemSprite;
    public SprillDressDisplay? sprillDressDisplay;
    public string worldAdItemIDSMVariable = "";
    public string worldAdResetItemDateSMVariable = "";

    SprillSimpleItemData? decorationToGive;
    DressData? dressToGive;

    public string ItemID
    {
        get => SaveManager.GetPersistentVariable(worldAdItemIDSMVariable, "");
        set => SaveManager.SetPersistentVariable(worldAdItemIDSMVariable, value);
    }
    /// <summary>
    /// Defaults to the earliest date, so a prop with nothing saved draws an item on its first Init.
    /// </summary>
    public DateTime ResetItemDate
    {
        get => SaveManager.GetPersistentVariable(worldAdResetItemDateSMVariable, DateTime.MinValue);
        set => SaveManager.SetPersistentVariable(worldAdResetItemDateSMVariable, value);
    }

    bool GivesItem => rewardType is RewardType.DecorationItem or RewardType.DressItem;
    /// <summary>
    /// rewardType decides which of the two fields gets filled, so at most one is expected to hold
    /// an item.
    /// </summary>
    InventoryItemData? Prize => dressToGive?.InventoryItemData ?? decorationToGive?.inventoryItemData;

    public override void Init()
    {
        base.Init();
        if (TimerUtils.TimeHasPassed(ResetItemDate))
        {
            GenerateNewItem();
            ResetItemDate = NTimeManager.CurrentTime.AddHours(1);
        }
        else
            ReadItem();
        // With nothing to give, the prop is hidden, so that no video is offered for it.
        if (GivesItem && Prize is null)
            Object.Active = false;
    }

    public void GenerateNewItem()
    {
        if (rewardType == RewardType.DressItem)
            dressToGive = SprillDatabase.GetAvailableFeaturedDresses(1).FirstOrDefault();
        else if (rewardType == RewardType.DecorationItem)
            decorationToGive = SprillDatabase.GetAvailableFeaturedDecorations(1).FirstOrDefault();
        // Saved only when an item was found; otherwise the stored ID stays as it was.
        if ((dressToGive?.FullID ?? decorationToGive?.id) is { } id)
            ItemID = $"{id}";
        AssignGraphicRepresentation();
    }

    public void ReadItem()
    {
        // Text that is not a whole number becomes 0, and if the lookup then finds nothing, a new
        // item is drawn.
        var id = int.TryParse(ItemID, out var stored) ? stored : 0;
        if (rewardType == RewardType.DressItem)
            dressToGive = SprillDatabase.GetDressByFullID(id);
        else if (rewardType == RewardType.DecorationItem)
            decorationToGive = SprillDatabase.GetDecorationById(id);
        // The reset date is left alone here. If an item chosen at 10:00 can no longer be found at
        // 10:40, its replacement is still due for change at 11:00.
        if (Prize is null)
            GenerateNewItem();
        else
            AssignGraphicRepresentation();
    }

    public override void AssignGraphicRepresentation()
    {
        base.AssignGraphicRepresentation();
        // Each template sets only the display for its own kind, so the other one stays null.
        if (decorationToGive is not null)
            itemSprite?.Sprite = decorationToGive.ItemSprite;
        if (dressToGive is not null)
            sprillDressDisplay?.ApplyDressing(dressToGive);
    }

    public override void Claimed()
    {
        base.Claimed();
        if (GivesItem)
            GiveItem();
    }

    public void GiveItem()
    {
        var isDress = rewardType == RewardType.DressItem;
        // The item comes from this instance's fields, so a reload during the video does not change
        // what is paid.
        if (Prize is not { } item)
        {
            Log.Error($"<color=white>No {(isDress ? "dress" : "decoration")} item to give</color>");
            return;
        }
        // Adds one to what the player owns, so 3 becomes 4; the notification reports the 1 gained.
        item.SetAmount(item.GetAmount() + 1);
        if (isDress)
            GameManager.InGameNotificationManager.QueueDressNotification(1, item.ID);
        else
            GameManager.InGameNotificationManager.QueueDecorationNotification(1, item.ID);
    }
}
