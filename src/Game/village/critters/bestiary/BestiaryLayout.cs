/*
 * Builds the critter book's widgets and, while doing so, stores in the popup's fields those that
 * it fills in later. Create places the scrolling grid on the left and, on the right, a column of
 * portrait, habitat and reward, each made by its own method. The fields are set only as these
 * methods run, so the popup cannot use them before its content is built.
 */
namespace Sprillholm;

/// <summary>Lays out the critter book: the grid of species beside the chosen one's page.</summary>
static class BestiaryLayout
{
    /// <summary>
    /// Also the order in which the icons stand in the row of drops.
    /// </summary>
    static readonly Currency[] Drops =
    [
        Currency.Coins,
        Currency.Gems,
        Currency.Threads,
        Currency.Pebbles,
        Currency.Trinkets,
    ];

    [Resource("Popups/" + BestiaryPopup.Name)]
    static BestiaryPopup Create() =>
        Modal.Create<BestiaryPopup>(
            1720,
            860,
            popup =>
                [
                    Ui.Title("Bestiary_Title"),
                    Ui.Row(Species(popup), Ui.Column(Portrait(popup), Habitat(popup), Reward(popup)).Spaced(20)),
                ]
        );

    static ScrollView Species(BestiaryPopup popup)
    {
        // Four columns take 4 × 164 + 3 × 14 + 2 × 16 = 730 of the 734 units of width given below,
        // so a larger cell, gap or padding would cost a column.
        var grid = Ui.Grid(new(164, 164));
        (grid.Spacing, grid.Padding) = (new(14), new(16));
        // The grid starts empty; the popup gets its object as the place to put the entries.
        popup.itemsContainer = grid.Object;
        return Ui.Scroll(grid).Sized(734, 0);
    }

    static Flow Portrait(BestiaryPopup popup) =>
        Ui.CardRow(
            Ui.Framed(popup.critterImage = Ui.Picture(null, 220, 220)),
            Ui.Column(
                    popup.critterName = Ui.Paragraph(size: Theme.HeadingSize).Named("CritterName"),
                    popup.critterDescription = Ui.Paragraph(size: 30)
                        .Named("CritterDescription")
                        .Coloured(Theme.SoftInk)
                )
                .Spaced(10)
        );

    static Flow Habitat(BestiaryPopup popup)
    {
        var season = Ui.Chip("icons/calendar", popup.spawnDate = Ui.Text());
        // Relies on the chip having its picture as its first child; another order inside the chip
        // would break this.
        popup.dateImage = season.Object.Children[0].Get<Picture>();
        // Each currency's name is the key to its inventory item, so every entry of Drops needs an
        // item of that name or building the popup fails. Keeping the icons by currency lets them
        // be switched one by one.
        popup.dropCurrencies = Drops.ToDictionary(
            currency => currency,
            currency => Ui.Icon(CurrencyItems.Named($"{currency}")!.Icon)
        );
        popup.questionDrop = Ui.Heading().Saying("?").Object;
        // Three alternative rows, in this order: season and hour, expedition, minigame. All are
        // added to the well below, whose fixed height keeps the page from shifting when rows are
        // hidden.
        popup.typeDisplays =
        [
            Ui.Row(season, Ui.Chip("icons/clock", popup.spawnHour = Ui.Text())).Object,
            Ui.Row(popup.mapPreview = Ui.Picture(null, 130, 96), Ui.Text("Bestiary_Expedition", 30)).Object,
            Ui.Row(Ui.Icon("pet/mood-happy", 96), Ui.Text("Bestiary_Minigame", 30)).Object,
        ];
        return Ui.Well([
                .. popup.typeDisplays,
                Ui.Row([Ui.Text("Bestiary_Drops"), .. popup.dropCurrencies.Values, popup.questionDrop])
                    .Spaced(12)
                    .Sized(0, 64),
            ])
            .Spaced(10)
            .Padded(new(12))
            .Wide()
            .Sized(0, 200);
    }

    /// <summary>
    /// The label of the collected amount is created inside the call that makes the bar, so it is
    /// both the bar's caption and a field of the popup. The claim button sits in a row of its own,
    /// whose object is stored apart from the button, so that the whole row can be switched.
    /// </summary>
    static Flow Reward(BestiaryPopup popup) =>
        Ui.CardRow(
            new Panel(Theme.Pastel(1), Theme.CardRadius, outlined: false)
                .Sized(150, 150)
                .Containing(
                    popup.dressDisplay = SprillDressDisplay.Create(126),
                    Ui.Icon("icons/gift", 56).Pinned(Anchor.TopLeft, 10, -10)
                ),
            Ui.Column(
                    popup.collectInstructions = Ui.Paragraph(size: 30),
                    popup.rewardFillBar = Ui.Progress(popup.amountCollected = new Label("", 28).Named("Collected"))
                )
                .Spaced(10),
            popup.claimReward = Ui.Row(
                popup.ClaimButton = Ui.Button("Generic_Claim", popup.ClaimReward, Theme.Leaf, small: true)
                    .Named("Claim")
            ).Object
        );
}
