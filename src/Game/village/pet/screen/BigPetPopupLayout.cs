/*
 * Builds the pet screen for its resource path and hands the popup its working parts. The builder
 * makes the three tab contents, their buttons and the reward bar, fills the fields of the popup
 * and its sections with the controls they later drive, and wires clicks back to their methods.
 * Index 0 is care, 1 the wardrobe and 2 the minigames in each of the popup's arrays, and the popup
 * switches tabs by that index.
 */
namespace Sprillholm;

/// <summary>Lays out the pet screen. Its middle stays clear, since the pet in the village is what the player touches.</summary>
static class BigPetPopupLayout
{
    const float PanelWidth = 700;
    const int LongestName = 14;

    [Resource("Popups/" + BigPetPopup.Name)]
    static BigPetPopup Create() =>
        Modal.Bare<BigPetPopup>(
            popup =>
            {
                // Only care starts visible, to agree with tab 0 being selected and the bar
                // starting at position 0.
                popup.tabContents =
                [
                    Care(popup).Object,
                    Wardrobe(popup).Hidden().Object,
                    Minigames(popup).Hidden().Object,
                ];
                popup.tabButtons =
                [
                    Tab(popup, 0, "BigPet_Care", "icons/heart"),
                    Tab(popup, 1, "BigPet_Wardrobe", "icons/hat"),
                    Tab(popup, 2, "BigPet_Minigames", "icons/paw"),
                ];
                // Measured from the top right corner, so the bar moves 140 further left for the
                // two tabs whose panel is on the left.
                popup.rewardContainerPositions = [new(-190, -44), new(-330, -44), new(-330, -44)];
                return
                [
                    .. popup.tabContents,
                    RewardBar(popup).Anchored(Anchor.TopRight).At(popup.rewardContainerPositions[0]),
                    Ui.PillTabs(popup.tabButtons).Anchored(Anchor.BottomRight, -44, 36),
                    popup._acceptButton = Ui.Close().Pinned(Anchor.TopRight, -88, -88),
                ];
            },
            dimmed: false
        );

    static TabButton Tab(BigPetPopup popup, int index, string key, string icon)
    {
        var tab = Ui.Tab(key, icon: icon, selected: index == 0).Sized(0, 104);
        tab.onTabSelected.Add(() => popup.ShowTabContent(index));
        return tab;
    }

    /// <summary>
    /// The button is off until a present is ready, and GreysWhenOff = false lets the progress keep
    /// its colours meanwhile.
    /// </summary>
    static Button RewardBar(BigPetPopup popup) =>
        popup.RewardButton = new Button(popup.ClaimReward) { GreysWhenOff = false }
            .Named("PetReward")
            .Sized(600, 156)
            .Answering()
            .Containing(
                new Panel(Theme.Cream, 44) { Lip = 10, OutlineWidth = Theme.PanelOutline }.Stretched(),
                popup.readyToClaim = Ui.Rays(300).Pinned(Anchor.Right, -84).Object,
                Ui.Icon("icons/gift", 116).Pinned(Anchor.Right, -84),
                Ui.Column(
                        popup.rewardTitle = Ui.Text(),
                        popup.rewardProgressbar = Ui.Progress(popup.rewardPoints = new Label("", 28))
                    )
                    .Spaced(8)
                    .Stretched(44, 16, 160, 20),
                Ui.Help(popup.OpenRewardInstructions).Pinned(Anchor.TopLeft, 4, -10)
            );

    /// <summary>
    /// ShowMood switches the hint's parent on and off, so whatever holds the hint here disappears
    /// with it during the tutorial.
    /// </summary>
    static BigPetCareSection Care(BigPetPopup popup)
    {
        var care = new BigPetCareSection(popup);
        return care.Stretched()
            .Containing(
                Ui.Sheet(
                        Ui.Icon("pet/mood-neutral", 130).With(new BigPetHUButton()),
                        care.hint = Ui.Paragraph().Named("MoodHint")
                    )
                    .Spaced(12)
                    .Sized(520, 0)
                    .Anchored(Anchor.Right, -90, 0)
            );
    }

    static BigPetWardrobeSection Wardrobe(BigPetPopup popup)
    {
        var wardrobe = new BigPetWardrobeSection(popup);
        var list = Ui.ScrollGrid(new(172, 172));
        wardrobe.buttonsContainer = list.Content;
        return wardrobe
            .Stretched()
            .Containing(
                SidePanel(
                    940,
                    Ui.Row(Ui.Icon("icons/pencil"), wardrobe.petNameInput = Ui.Field("BigPet_Name", LongestName)),
                    Ui.PillTabs(BigPetWardrobeSection.Zones.Select(ZoneTab)),
                    wardrobe.wardrobeTitle = Ui.Heading(),
                    list,
                    Ui.Note("BigPet_WardrobeHint")
                )
            );

        // The tab has no label, so the title key only names its object; the heading above the list
        // shows the title. The first zone starts selected, matching the mask the section starts
        // with.
        TabButton ZoneTab((int Mask, string TitleKey, string Icon) zone, int index)
        {
            var tab = Ui.Tab(null, icon: zone.Icon, selected: index == 0).Named(zone.TitleKey).Sized(136, 96);
            // Resizes the tab's first child, so it depends on the order in which Ui.Tab adds its
            // parts.
            tab.Object.Children[0].Sized(76, 62);
            tab.onTabSelected.Add(() => wardrobe.LoadTabContents(zone.Mask));
            return tab;
        }
    }

    /// <summary>
    /// BigPetMinigameButton looks for a Button on its own object, so it is attached to the play
    /// button itself and not to the panel.
    /// </summary>
    static BigPetMinigamesSection Minigames(BigPetPopup popup)
    {
        var games = new BigPetMinigamesSection(popup);
        return games
            .Stretched()
            .Containing(
                SidePanel(
                    0,
                    Ui.Title("BigPet_Runner").Sized(-120, Banner.Height),
                    Ui.Picture("runner/poster", 596, 340),
                    Ui.Paragraph("BigPet_RunnerBlurb"),
                    games.TutorialMinigame = Ui.Button("BigPet_Play", colour: Theme.Leaf, icon: "icons/play")
                        .With(new BigPetMinigameButton())
                )
            );
    }

    /// <summary>
    /// Shared by the wardrobe and the minigames. Moving it off the left edge would also call for
    /// other camera offsets in those two sections.
    /// </summary>
    static Flow SidePanel(float height, params IEnumerable<ScenePart> parts) =>
        Ui.Sheet(parts).Spaced(20).Sized(PanelWidth, height).Anchored(Anchor.Left, 40, 0);
}
