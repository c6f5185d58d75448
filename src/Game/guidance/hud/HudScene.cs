/*
 * Builds the HUD's object tree and hands its buttons to the HudController, which later shows,
 * hides and locks them. Build makes the controller, fills in the buttons as arguments of the tree
 * and adds the tree to the village; only then does it create the counters, on the overlay. Drawer
 * makes the sliding menu and its mask, and Button gives each button the same kind of face, icon
 * and badge. Most places derive from Tile and Step, so a change to either moves buttons and drawer
 * together.
 */
namespace Sprillholm;

/// <summary>Lays out the HUD: outings on the left, home-making on the right, and a drawer in the top corner.</summary>
public static class HudScene
{
    const float Tile = 120;
    /// <summary>
    /// Pinned buttons are placed by their centres, but the row in Build by its corner, so the row
    /// takes off half a Tile: 108 + 296 - 60 = 344 puts its first button's centre at 404, two steps
    /// from the expedition button.
    /// </summary>
    const float Edge = 108;
    const float Foot = 104;
    /// <summary>
    /// From one button's centre to the next: 120 + 28 = 148, which leaves a gap of 28.
    /// </summary>
    const float Step = Tile + 28;
    const float DrawerWidth = 2 * Step + 40;

    public static void Build(VillageLayout village)
    {
        var hud = village.Managers.hudController = new HudController();
        // The buttons are assigned while these arguments are evaluated, so the controller has them
        // by the time AddChild runs. CurrencyUIController is still null then, so nothing that runs
        // during AddChild may touch it.
        village.Hud.AddChild(
            hud.Named("Hud")
                .Stretched()
                .With(new CanvasGroup())
                .Containing(
                    hud.ExpeditionButton = Button("ExpeditionButton", "icons/map", null, Theme.Sun, null)
                        .Pinned(Anchor.BottomLeft, Edge, Foot),
                    hud.QuestsButton = Button(
                            "QuestsButton",
                            "icons/quests",
                            "Hud_Quests",
                            Theme.Lilac,
                            hud.OpenDailyQuests
                        )
                        .Pinned(Anchor.BottomLeft, Edge + Step, Foot),
                    // These three are earned in any order, so they close ranks.
                    Ui.Row(
                            hud.NoticeboardButton = Button(
                                "NoticeboardButton",
                                "hud/noticeboard",
                                "Hud_Noticeboard",
                                Theme.Blue,
                                () => hud.OpenNoticeboard(-1)
                            ),
                            hud.BestiaryButton = Button(
                                "BestiaryButton",
                                "hud/bestiary",
                                "Hud_Bestiary",
                                Theme.Leaf,
                                hud.OpenBestiary
                            ),
                            hud.PetButton = Button(
                                "PetButton",
                                "icons/paw",
                                "Hud_Pet",
                                Theme.Cream,
                                hud.OpenPetCareSection
                            )
                        )
                        .Spaced(Step - Tile)
                        .Anchored(Anchor.BottomLeft, Edge + 2 * Step - Tile / 2, Foot - Tile / 2),
                    hud.EditCharacterButton = Button(
                            "DressButton",
                            "icons/dress",
                            "Hud_Dress",
                            Theme.Rose,
                            hud.OpenCharacterCustomization
                        )
                        .Pinned(Anchor.BottomRight, -Edge - 2 * Step, Foot),
                    hud.DecorationButton = Button(
                            "DecorationButton",
                            "icons/decorate",
                            "Hud_Decorate",
                            Theme.Teal,
                            hud.OpenEditMode
                        )
                        .Pinned(Anchor.BottomRight, -Edge - Step, Foot),
                    hud.StoreButton = Button("StoreButton", "icons/shop", "Hud_Shop", Theme.Coral, hud.OpenStore)
                        .Pinned(Anchor.BottomRight, -Edge, Foot),
                    Drawer(hud)
                )
        );
        hud.PetButton.Object.FindBelow<Picture>()!.With(new BigPetHUButton());
        // This group is on the parent of the Hud object, which has its own, so ToggleHud's fade
        // leaves this one's alpha alone.
        village.Hud.With(new CanvasGroup(), new FadesForSpeech());
        // Screens fold the counters out while they are open, so those stay above the popups and out of the HUD's fade.
        village.Overlay.AddChild(hud.CurrencyUIController = CurrencyBar.Create());
    }

    /// <summary>
    /// Shut, the panel is moved right by 336 + 120 = 456, the full width of the window, so the mask
    /// cuts it off. Open, it stands 60 + 12 = 72 left of the window's right edge. That edge runs
    /// through the centre of the menu button, so a gap of 12 stays between button and panel.
    /// </summary>
    static HamburguerMenu Drawer(HudController hud)
    {
        var menu = new HamburguerMenu
        {
            closedIcon = "icons/menu",
            openIcon = "icons/arrow-right",
            closedOffset = DrawerWidth + Tile,
            openOffset = -Tile / 2 - 12,
        };
        // The button needs menu.ToggleMenu and the menu needs the button's picture, so the menu is
        // made first and filled in afterwards.
        hud.hamburguerMenu = Button("MenuButton", menu.closedIcon, null, Theme.Cream, menu.ToggleMenu)
            .Pinned(Anchor.TopRight, -32 - Tile / 2, -40 - Tile / 2)
            .With(menu.backKey);
        menu.iconImage = hud.hamburguerMenu.Object.FindBelow<Picture>()!;
        menu.drawerObject = new Panel(Theme.Sand, 44) { Lip = 8 }
            .Named("Drawer")
            .Anchored(Anchor.Right, menu.closedOffset)
            .Sized(DrawerWidth, Tile + 56)
            .Containing(
                hud.DailyRewardButton = Button(
                        "DailyRewardButton",
                        "icons/gift",
                        "Hud_DailyReward",
                        Theme.Sun,
                        hud.OpenDailyReward
                    )
                    .At(-Step / 2, 10),
                Button("SettingsButton", "icons/settings", "Hud_Settings", Theme.Cream, hud.OpenSettings)
                    .At(Step / 2, 10)
            )
            .Object;
        // The drawer slides out from behind the button, which hides the edge of this window.
        var window = new Mask()
            .Named("Window")
            .Anchored(Anchor.TopRight, -32 - Tile / 2, 0)
            .Sized(DrawerWidth + Tile, Tile + 88);
        // The button comes after the window so that it is drawn over the sliding panel. Its parent
        // is this Menu object, which TutorialToggleHUD switches to hide button and drawer at once.
        return menu.Named("Menu").Stretched().Containing(window.Containing(menu.drawerObject), hud.hamburguerMenu);
    }

    /// <summary>
    /// A null key gives a button without a label and with its icon centred; a label moves the icon
    /// up by 4 to make room.
    /// </summary>
    static SprillButton Button(string name, Sprite icon, string? key, Colour colour, Action? clicked)
    {
        // The badge starts hidden and is added last, over the face and icon; SprillButton hides it
        // again on a tap.
        var button = new SprillButton(clicked) { notificationBadge = Ui.Alert().Hidden().Object };
        return button
            .Named(name)
            .Sized(Tile, Tile)
            .Containing(
                new ButtonFace(colour, Tile * 0.3f) { Lip = 9 }.Stretched(),
                Ui.Icon(icon, Tile * 0.7f).At(0, key is null ? 0 : 4),
                key is null ? null : Ui.Text(key, Theme.SmallSize).Outlined().Pinned(Anchor.Bottom, 0, -6),
                button.notificationBadge
            );
    }
}
