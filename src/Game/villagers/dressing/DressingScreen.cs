/*
 * Builds the customization popup and fills in its fields while the parts are made, so that the
 * popup's own code can drive them later. Create places the parts, and the helpers each build one
 * of them and hand its controls to the popup. Tabs and choices stand on the left, and the shop
 * window and portraits on the right, which leaves the villager in view between them.
 */
namespace Sprillholm;

/// <summary>Lays out the dressing screen round the villager, whom the camera holds a little right of the middle.</summary>
static class DressingScreen
{
    /// <summary>
    /// The accept button sits at this offset from the middle and the name plate at 60 more, 220, so
    /// a change moves both. The camera has to agree with it.
    /// </summary>
    const float VillagerX = 160;
    const float TabSize = 104;
    const int LongestName = 14;

    /// <summary>
    /// The tabs start at 14 and are 104 + 24 = 128 wide, so they end at 142, just short of the
    /// choices at 146. Widening one means moving the other. The shop window starts hidden, and the
    /// popup's Initialize shows it once the base tutorial is finished.
    /// </summary>
    [Resource("Popups/" + CharacterCustomizationPopup.Name)]
    static CharacterCustomizationPopup Create() =>
        Modal.Bare<CharacterCustomizationPopup>(
            dimmed: false,
            parts: popup =>
                [
                    popup.puffParticles = Puff(),
                    popup.TabsScroll = Tabs(popup).Sized(TabSize + 24, 1032).Anchored(Anchor.Left, 14),
                    Choices(popup).Sized(690, 1000).Anchored(Anchor.Left, 146),
                    NamePlate(popup).Anchored(Anchor.Top, VillagerX + 60, -40),
                    popup._acceptButton = Ui.Accept("Wardrobe_Done").Anchored(Anchor.Bottom, VillagerX, 48),
                    popup.shopFrame = ClothesShopPreview
                        .Create(
                            popup.GoToClothesStore,
                            Ui.IconButton("icons/gems", SendToGoblinMarket.SendToMarket, Theme.Lilac).Named("Market")
                        )
                        .Anchored(Anchor.BottomRight, -40, 54)
                        .Hidden(),
                    Portraits(popup),
                    PortraitsButton(popup).Anchored(Anchor.TopRight, -40, -40),
                ]
        );

    static ScrollView Tabs(CharacterCustomizationPopup popup)
    {
        // The buttons keep the order of WardrobeTab.All, so a place in that list is also the place
        // of its button.
        popup.tabButtons = WardrobeTab.All.ConvertAll(tab =>
        {
            var button = new TabButton { startsSelected = tab == WardrobeTab.All[0] }
                .Named(tab.TitleKey)
                .Sized(TabSize, TabSize);
            // Each handler captures its own tab and button, so ShowTab learns both which zone to
            // list and which button was pressed.
            button.onTabSelected.Add(() => popup.ShowTab(tab, button));
            return button.Containing(Ui.Icon(tab.Icon, 68));
        });
        return new ScrollView(Ui.Column(popup.tabButtons).Spaced(8).Padded(new(12))) { ShowsBar = false }.With(
            new TabGroup()
        );
    }

    static Flow Choices(CharacterCustomizationPopup popup)
    {
        // Five swatches of 100 with four gaps of 14 take 556 of the 570 given. The height starts
        // at 0 because the grid fits it to its rows.
        var colours = new GridLayout
        {
            CellSize = new(DressItemButton.SwatchSize),
            Spacing = new(14),
            Columns = 5,
            FitsHeight = true,
        }.Sized(570, 0);
        popup.colorsContainer = colours.Object;
        return Ui.Sheet(
                popup.wardrobeTitle = Ui.Heading(),
                popup.itemsScroll = Ui.ScrollGrid(new(DressItemButton.Size)),
                popup.extraOptionsContainer = Ui.Well(colours).Hidden().Object
            )
            .Spaced(12)
            .Padded(new(28));
    }

    static Flow NamePlate(CharacterCustomizationPopup popup) =>
        Ui.Row(popup.characterNameInput = Ui.Field(null, LongestName).Named("VillagerName"), Ui.Icon("icons/pencil"))
            .Spaced(12)
            .Sized(480, Theme.ButtonHeight);

    static ThemedButton PortraitsButton(CharacterCustomizationPopup popup)
    {
        var button = Ui.TileButton("icons/villager", null, Theme.Rose, popup.ShowPortraits).Named("Portraits");
        return button.Containing(popup.arrow = Ui.Icon("icons/arrow-down", 48).Pinned(Anchor.Bottom, 0, -8).Object);
    }

    static Flow Portraits(CharacterCustomizationPopup popup)
    {
        const float OneRow = 310;
        const float TwoRows = 560;
        // Offsets from the right edge: -40 leaves a margin inside the screen, while 520 puts the
        // sheet, 440 wide, wholly outside with 80 to spare.
        const float Shown = -40;
        const float Away = 520;
        var list = Ui.ScrollGrid(PortraitData.Size);
        var sheet = Ui.Sheet(list).Padded(new(16, 24)).Sized(440, TwoRows).Anchored(Anchor.TopRight, Away, -200);
        AnimationState SlideTo(string name, float x) =>
            new(name)
            {
                Entered = () =>
                    sheet.Sized(440, list.Content.Children.Count > 2 ? TwoRows : OneRow).SlideTo(new(x, -200), 0.3f),
            };
        popup.portraitsContainer = list.Content;
        // The two conditions are opposites on one flag, so exactly one state is wanted at a time,
        // and the popup moves the sheet by setting that flag.
        popup.portraitsController = new Animator(SlideTo("Away", Away), SlideTo("Shown", Shown))
            .When(animator => animator.Flag(CharacterCustomizationPopup.ShowPortraitFlag), "Shown")
            .When(animator => !animator.Flag(CharacterCustomizationPopup.ShowPortraitFlag), "Away");
        return sheet.With(popup.portraitsController);
    }

    static Particles Puff() =>
        new(Sprite.Get("ui/sparkle"))
        {
            Burst = 14,
            Area = new(220, 120),
            Speed = (260, 520),
            Drag = 3,
            Size = (36, 70),
            Spin = (-180, 180),
            Colours = [Colour.White, Theme.Sun, Theme.Rose],
        };
}
