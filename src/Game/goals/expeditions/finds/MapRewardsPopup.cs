/*
 * Setup fills the list with one card for each dress and decoration of the map, and the count of
 * owned ones grows while it does so. Each card is told whether its item is owned, and an owned one
 * calls back to AddFoundItem. With three dresses and two decorations, two of them owned, the label
 * goes from 0/5 to 2/5.
 */
namespace Sprillholm;

/// <summary>Lists all that can be found on a map, in grey until the player owns it.</summary>
public sealed class MapRewardsPopup : ModalWithClosePopup
{
    public const string Name = nameof(MapRewardsPopup);

    readonly ScrollView list = Ui.ScrollGrid(new(220, 236));
    readonly Picture mapImage = Ui.Picture(null, 390, 260);
    readonly Label totalFound = Ui.Text().Named("Found");
    int foundItemCount;
    int itemCount;

    public void Setup(MapInventoryItemData map, Sprite? mapSprite, string mapTitle)
    {
        (mapImage.Sprite, _title!.Text) = (mapSprite, mapTitle);
        var (dresses, decorations) = (
            SprillDatabase.GetAllExpeditionDresses(map),
            SprillDatabase.GetAllExpeditionDecorations(map)
        );
        (foundItemCount, itemCount) = (0, dresses.Count + decorations.Count);
        // Needed even though AddFoundItem refreshes the label: with nothing owned no card calls
        // it, and the text of the former map would stay.
        ShowCount();
        // Clears the cards of an earlier Setup, which would otherwise stand beside the new ones.
        list.Content.DestroyChildren();
        foreach (var dress in dresses)
            list.Content.AddChild(new RewardsDressDisplay())
                .Setup(dress, dress.InventoryItemData.GetAmount() > 0, this);
        foreach (var item in decorations)
            list.Content.AddChild(new RewardsFurnitureDisplay())
                .Setup(item, item.inventoryItemData.GetAmount() > 0, this);
    }

    public void AddFoundItem()
    {
        foundItemCount++;
        ShowCount();
    }

    [Resource("Popups/" + Name)]
    static MapRewardsPopup Create() =>
        Modal.Create<MapRewardsPopup>(
            1540,
            820,
            popup =>
                [
                    Ui.Title(),
                    Ui.Row(
                        Ui.Column(popup.mapImage, Ui.Chip("icons/chest", popup.totalFound), Ui.Note("Rewards_Hint"))
                            .Sized(400, 0),
                        popup.list
                    ),
                ]
        );

    void ShowCount() => totalFound.Text = $"{Localization.Get("Rewards_Found")}: {foundItemCount}/{itemCount}";
}
