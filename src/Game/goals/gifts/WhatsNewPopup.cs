/*
 * Shows an announcement with a framed picture and name for each gift, and puts the gifts in the
 * inventory when it closes. Create builds the parts, Setup fills them from the data, and Close
 * leads to ClaimRewards, which needs the data that Setup stored. The saved WhatsNewOpened flag
 * decides whether anything is given.
 */
namespace Sprillholm;

/// <summary>An announcement with its gifts, which are given once, whichever way it is closed.</summary>
public sealed class WhatsNewPopup : ModalWithClosePopup
{
    const float GiftSize = 170;

    Picture packImage = null!;
    SceneObject gifts = null!;
    WhatsNewData whatsNewData = null!;

    public void Setup(WhatsNewData data)
    {
        whatsNewData = data;
        _title!.Localized(data.WhatsNewTitleKey);
        _message!.Localized(data.WhatsNewMessageKey);
        (packImage.Sprite, packImage.Object.Active) = (data.PackSprite, data.PackSprite is not null);
        // AddGift hands back the picture it placed, so the dress is put on a display that already
        // sits in the row.
        foreach (var id in data.DressIds)
            AddGift(SprillDressDisplay.Create(GiftSize), BFDReward.Of(RewardType.DressItem, id))
                .ApplyDressing(DressCatalogue.Get(id));
        foreach (var id in data.DecorationIds)
            AddGift(
                Ui.Icon(InventoryDatabase.GetItemByID(id)!.Icon, GiftSize),
                BFDReward.Of(RewardType.DecorationItem, id)
            );
    }

    /// <summary>Marks the announcement as seen together with the gifts, so that quitting in between loses nothing.</summary>
    public void ClaimRewards()
    {
        // The flag is saved, so a further Close gives nothing, even in a later session.
        if (WhatsNewManager.WhatsNewOpened.Value)
            return;
        WhatsNewManager.WhatsNewOpened.Value = true;
        foreach (var id in whatsNewData.DressIds)
        {
            Give(id);
            GameManager.InGameNotificationManager.QueueDressNotification(1, id);
        }
        foreach (var id in whatsNewData.DecorationIds)
        {
            Give(id);
            GameManager.InGameNotificationManager.QueueDecorationNotification(1, id);
        }
    }

    public override void Close()
    {
        base.Close();
        ClaimRewards();
    }

    /// <summary>
    /// Moves the start-up queue on after the back key, as the handler from WhatsNewManager does for
    /// the buttons.
    /// </summary>
    protected internal override void OnPoppedByBackKey() => GameManager.TryTriggerEventFromQueue();

    [Resource("Popups/WhatsNewPopup")]
    static WhatsNewPopup Create() =>
        Modal.Create<WhatsNewPopup>(
            width: 1100,
            popup =>
                [
                    Ui.Title(),
                    popup.packImage = Ui.Picture(null, 960, 280),
                    popup._message = Ui.Paragraph(),
                    popup.gifts = Ui.Row().Named("Gifts").Object,
                    popup._acceptButton = Ui.Accept("WhatsNew_Thanks"),
                ]
        );

    static void Give(int id)
    {
        // Adds to the amount already owned, so the same id in both slots gives two. The id must
        // exist in the inventory database.
        var item = InventoryDatabase.GetItemByID(id)!;
        item.SetAmount(item.GetAmount() + 1);
    }

    T AddGift<T>(T picture, BFDReward gift)
        where T : ScenePart
    {
        // The row's child count is read before this gift is spawned into it, so the first gift
        // gets pastel 0 and the second pastel 1.
        Ui.Column(
                new Panel(Theme.Pastel(gifts.Children.Count), Theme.CardRadius)
                    .Sized(GiftSize + 36, GiftSize + 36)
                    .Containing(picture),
                Ui.ItemName(gift.NameKey, GiftSize + 36)
            )
            .Spaced(8)
            .Spawn(gifts);
        return picture;
    }
}
