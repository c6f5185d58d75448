/*
 * Shows one decoration as a card with picture, name and count, and keeps that count up to date.
 * The popup's pool creates the card empty, and Setup then binds it to an item, which it must do
 * before any other method is used. Each change of count passes through ShowCount, which also
 * updates the badge and the greying. While enabled, the card listens for removals, so a piece put
 * away becomes free to place again.
 */
namespace Sprillholm;

/// <summary>One owned decoration in the edit screen's list, with how many of it are still free to place.</summary>
public sealed partial class DecorationItemButton : Widget
{
    public static readonly Vector2 CellSize = new(216, 226);

    readonly Picture backgroundImage = new() { Fit = SpriteFit.NineSlice };
    readonly Picture itemImage = new();
    readonly Label itemName = new("", Theme.SmallSize) { LineHeight = 1 };
    readonly Label itemAmount = Ui.Text();
    readonly Particles newItemParticles = new("village/house/sparkle")
    {
        Rate = 3,
        PlaysWhenEnabled = true,
        Area = new(170),
        Size = (24, 44),
        Speed = (5, 20),
    };
    SceneObject inventoryAmountContainer = null!;
    DecorationCustomizationPopup popup = null!;
    /// <summary>
    /// Copies still free to place, as last passed to ShowCount. TrySpawnItem refuses at zero or
    /// below.
    /// </summary>
    int itemCount;

    public SprillSimpleItemData AssignedItem { get; private set; } = null!;

    /// <summary>None for a wallpaper or a rooftop.</summary>
    public SprillDecorationItemData? DecorationItemData => AssignedItem as SprillDecorationItemData;

    public static DecorationItemButton Create()
    {
        // AssignedItem and popup are still null here and get their values in Setup.
        var button = new DecorationItemButton { TakesPointer = true };
        button.inventoryAmountContainer = Ui.Badge(button.itemAmount, Theme.Teal).Object;
        return button.Containing(
            button.backgroundImage.Stretched(),
            button.itemImage.Stretched(22, 18, 22, 76),
            button.itemName.Sized(200, 58).Anchored(Anchor.Bottom, 0, 14),
            button.newItemParticles,
            button.inventoryAmountContainer
        );
    }

    /// <summary>
    /// The item is assigned before the refreshes below, which read it. Everything that depends on
    /// the item is set again, because a pooled card still carries the look of its last one.
    /// </summary>
    public void Setup(SprillSimpleItemData item, DecorationCustomizationPopup owner)
    {
        (AssignedItem, popup, Object.Name) = (item, owner, item.NameKey);
        itemImage.Sprite = item.ItemSprite;
        // A wallpaper fills the whole picture area and may be cropped; anything else is fitted
        // inside it whole.
        itemImage.Fit = item.decorationType == DecorationType.Wallpaper ? SpriteFit.Cover : SpriteFit.Contain;
        itemName.Localized(item.NameKey);
        UpdateInventoryCount();
        CheckItemIsNew();
    }

    /// <summary>
    /// Free copies are those owned minus those found in the town, with materials and furniture
    /// counted by separate searches. With 5 owned and 2 placed, 3 are free. The count is worked out
    /// anew each time, so calling this twice does no harm.
    /// </summary>
    public void UpdateInventoryCount()
    {
        var town = VillageSceneManagers.Town;
        var placed = DecorationItemData is null
            ? town.FindMaterialsInTown(AssignedItem.uniqueID)
            : town.FindItemsInTown(AssignedItem.uniqueID);
        ShowCount(AssignedItem.inventoryItemData.GetAmount() - placed);
    }

    /// <summary>
    /// Reads itemCount, so it has to run after that changes, as it does in ShowCount. At zero the
    /// card turns grey and its picture and name fade to 0.55.
    /// </summary>
    public void SetItemColor()
    {
        itemImage.Material = backgroundImage.Material = itemCount > 0 ? null : Material.Grey;
        itemImage.Alpha = itemName.Alpha = itemCount > 0 ? 1 : 0.55f;
    }

    public void CheckItemIsNew()
    {
        var isNew = AssignedItem.inventoryItemData.GetIsRecentlyUnlock();
        backgroundImage.Sprite = isNew ? "village/edit/card-new" : "village/edit/card";
        newItemParticles.Object.Active = isNew;
    }

    /// <summary>
    /// Stores the mark only; the card and its sparkle change when CheckItemIsNew next runs.
    /// </summary>
    public void SetItemAsNew(bool isNew) => AssignedItem.inventoryItemData.SetIsRecentlyUnlock(isNew);

    protected override void OnEnabled()
    {
        // These events are static and would keep a card reachable and reacting after it left the
        // list, so OnDisabled must remove exactly what is added here.
        SprillDecorationItemController.OnRemoveDecoration += OnFurnitureRemoved;
        HouseFloorController.OnRemoveWallpaper += OnRemoved;
        HouseRoofController.OnRemoveRooftop += OnRemoved;
    }

    protected override void OnDisabled()
    {
        SprillDecorationItemController.OnRemoveDecoration -= OnFurnitureRemoved;
        HouseFloorController.OnRemoveWallpaper -= OnRemoved;
        HouseRoofController.OnRemoveRooftop -= OnRemoved;
    }

    void OnFurnitureRemoved(SprillDecorationItemController item) => OnRemoved(item.ItemData.uniqueID);

    void OnRemoved(string uniqueID)
    {
        // A removal reaches every enabled card, and only the one showing that item recounts.
        if (uniqueID == AssignedItem.uniqueID)
            UpdateInventoryCount();
    }

    /// <summary>
    /// The badge appears from 2 upwards. A single free copy shows no number, and none left is told
    /// by the grey card instead.
    /// </summary>
    void ShowCount(int count)
    {
        itemCount = count;
        itemAmount.Text = count > 1 ? $"{count}" : "";
        inventoryAmountContainer.Active = count > 1;
        SetItemColor();
    }
}
