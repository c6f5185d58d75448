/*
 * Builds the popups of the alchemy lab, carpenter, tailor and recycler from one frame. Each
 * Resource method calls Station with its own middle part, and the recycler adds tabs as well.
 * Station sets the shared fields first, then runs those delegates, which fill in the fields of
 * their own popup class. The popups' Open and Select code relies on these fields, so a layout that
 * leaves one out fails only when that field is used.
 */
namespace Sprillholm;

/// <summary>The layouts of the four timed stations: the machine at work, the chosen job beside it, and a strip of choices.</summary>
static class StationScreens
{
    /// <summary>
    /// Shared by the machine's panel and the column beside it, so that the two stay level.
    /// </summary>
    const float StageHeight = 430;

    public static InstructionsData Help(string station) => Assets.Get<InstructionsData>($"Data/Instructions/{station}");

    [Resource("Popups/" + AlchemyLabPopup.Name)]
    static AlchemyLabPopup AlchemyLab() =>
        Station<AlchemyLabPopup>(
            99001,
            "AlchemyLab",
            lab =>
            {
                lab._costDisplay = Ui.Price(64);
                lab._costDisplay.showInventoryAmount = false;
                var reward = Ui.Row(
                        lab._resultDisplay = Ui.Icon(size: 86),
                        lab._rewardAmount = Ui.Text(size: 64).Named("Reward").Outlined()
                    )
                    .Spaced(8);
                return Ui.Row(
                    Jar("AlchemyLab_In", lab._costDisplay),
                    Ui.Icon("icons/arrow-right", 88),
                    Jar("AlchemyLab_Out", reward)
                );
            }
        );

    [Resource("Popups/" + CarpenterStationPopup.Name)]
    static CarpenterStationPopup Carpenter() => Station<CarpenterStationPopup>(99002, "Carpenter", Details);

    [Resource("Popups/" + TailorStationPopup.Name)]
    static TailorStationPopup Tailor() => Station<TailorStationPopup>(99003, "Tailor", Details);

    [Resource("Popups/" + RecyclingStationPopup.Name)]
    static RecyclingStationPopup Recycler() =>
        Station<RecyclingStationPopup>(
            99004,
            "Recycler",
            Details,
            recycler =>
            {
                var (furniture, clothes) = (
                    Ui.Tab(null, icon: "icons/decorate", selected: true),
                    Ui.Tab(null, icon: "icons/dress")
                );
                furniture.Named("SpareFurniture").onTabSelected.Add(() => recycler.SelectTab(true));
                clothes.Named("SpareClothes").onTabSelected.Add(() => recycler.SelectTab(false));
                // This group is separate from the strip's, so that choosing a tab and choosing a
                // tile do not compete for one selection.
                return Ui.Column(furniture, clothes).Spaced(12).With(new TabGroup());
            }
        );

    /// <summary>
    /// The station name is the stem for data and texts: "Tailor" leads to Data/Instructions/Tailor,
    /// Tailor_Start and Tailor_Empty. With no tabs delegate the strip stands alone in its row.
    /// </summary>
    static T Station<T>(int decorationId, string station, Func<T, ScenePart> job, Func<T, ScenePart>? tabs = null)
        where T : StationPopup, new() =>
        Modal.Create<T>(
            1500,
            830,
            popup =>
            {
                // The popups spawn their tiles into this row's object, and StationTile.SetSelected
                // needs a TabGroup for them.
                var strip = Ui.Row().Named("Strip").Spaced(16).Padded(new(8)).With(new TabGroup());
                (popup._instructions, popup.itemsContainer) = (Help(station), strip.Object);
                popup.timerTxt = Ui.Text().Named("Duration").Saying("0:00");
                popup.craftButton = Ui.Accept($"{station}_Start", popup.ReadyForCraft).Named("Craft");
                var choices = Ui.Scroll(strip, ScrollAxis.Horizontal);
                // Starts hidden. It shares Ui.Pages with the job part, and EmptyListNote ties it
                // to the strip's content.
                var empty = Ui.EmptyNote($"{station}_Empty", "icons/search").Hidden();
                return
                [
                    Ui.Title($"{decorationId}_Invention_Title"),
                    Ui.Help(popup.OpenInstructions),
                    Ui.Row(
                            Stage(decorationId),
                            Ui.Column(
                                    Ui.Pages(job(popup), empty),
                                    Ui.Row(Ui.Chip("icons/clock", popup.timerTxt), popup.craftButton)
                                )
                                .Sized(0, StageHeight)
                        )
                        .Sized(0, StageHeight),
                    Ui.Well(Ui.Row(tabs?.Invoke(popup), choices.With(new EmptyListNote(choices.Content, empty.Object))))
                        .Padded(new(20, 10)),
                ];
            }
        );

    static Panel Stage(int decorationId)
    {
        var data = InventionData.Of(decorationId);
        // The smaller ratio wins, so the model fits within 4.6 by 3.4 with its proportions kept. A
        // frame of 9.2 by 3.4 gives min(0.5, 1) = 0.5.
        var scale = MathF.Min(4.6f / data.frame.WorldSize.X, 3.4f / data.frame.WorldSize.Y);
        return new Panel(Theme.Pastel(decorationId + 1), Theme.CardRadius, outlined: false)
            .Sized(540, StageHeight)
            .With(new Mask { Radius = Theme.CardRadius })
            .Containing(
                new Panel(Theme.Sand, outlined: false).Anchored(Anchor.Bottom).Sized(540, 76),
                InventionTemplate.Model(data, scale).At(0, 40 - StageHeight / 2)
            );
    }

    static Flow Details(RecipePopup popup)
    {
        // RecipePopup.Select indexes these by a recipe's slot, so there must be SlotCount of them.
        // Spreading the query makes each row once, and the column below then lays out the same
        // objects that Select fills.
        popup.slots = [.. Enumerable.Range(0, Recipe.SlotCount).Select(Slot)];
        var item = Ui.Card(popup.itemDisplay = new ItemView(210), popup.itemName = Ui.Paragraph(size: 32).Sized(0, 48))
            .Sized(420, 0);
        var details = Ui.Row(item, Ui.Column(popup.slots.Select(slot => slot.Group)).Spaced(16).Sized(290, 0))
            .Spaced(36);
        // Select hides this whole object when no recipe is chosen.
        popup.details = details.Object;
        return details;
    }

    /// <summary>
    /// The row itself comes first in the tuple, because RecipePopup shows or hides a slot as a
    /// whole.
    /// </summary>
    static (SceneObject, Picture, Label) Slot(int index)
    {
        var (icon, amount) = (Ui.Icon(size: 60), Ui.Text(size: 38).Named($"Amount{index}"));
        return (Ui.CardRow(icon, amount).Spaced(14).Padded(new(20, 12)).Aligned(Anchor.Left).Object, icon, amount);
    }

    static Flow Jar(string captionKey, ScenePart amount) =>
        Ui.Card(Ui.Text(captionKey).Coloured(Theme.SoftInk), amount).Sized(310, 230);
}
