/*
 * Assembles a sampler popup from the kit's widgets, shows it through the game's popup stack and
 * shoots its three tabs, then does the same for two shared popups with fixed content. Sampler
 * builds the pages, with Card filling the first, Widgets the second and an empty list the third.
 * Priced is the helper that puts amounts on their buttons.
 */
namespace Sprillholm.Workbench;

/// <summary>Every widget of the kit on one sampler, and the small shared popups.</summary>
sealed class KitPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        // The template has to be registered before Require asks for it by name.
        Templates.Register("Popups/Sampler", Sampler);
        Tarvel.PopUp.PushNavigationItem(Tarvel.PopUp.Require<ModalWithClosePopup>("Sampler"));
        shoot("kit-cards");
        // Relies on the name "settings" that Sampler gives its second tab.
        Player.Click("Tabs/settings");
        shoot("kit-widgets");
        Player.Click("Tabs/box");
        shoot("kit-empty");
        Tarvel.PopUp.CloseAll();

        var house = Tarvel.PopUp.Require<BuildHousePopup>("BuildHousePopup");
        Tarvel.PopUp.PresentNavigationItem(house);
        house.SetGemsText(50);
        shoot("build-house");
        // The popup stays open, and only its gem amount changes between the two pictures.
        house.SetGemsText(5000);
        shoot("build-house-short");
        Tarvel.PopUp.CloseAll();

        // The texts and sprites are listed in the same order, three of each, and NextButton is
        // called once before the picture is taken.
        InstructionsPopup
            .Show(
                new()
                {
                    _instructionsTitleKey = "UnlockHouse_Title",
                    _instructionKeys = ["Support_Message", "UnlockHouse_Message", "LeaveGame_Message"],
                    _instructionSprites =
                    [
                        Sprite.Get("icons/mail"),
                        Sprite.Get("ui/new-house"),
                        Sprite.Get("icons/exit"),
                    ],
                }
            )
            .NextButton();
        shoot("instructions");
    }

    static ModalWithClosePopup Sampler()
    {
        // The three pages are built first because each is handed both to its tab and to Ui.Pages,
        // which must receive the same instances.
        var cards = Ui.Scroll(Ui.Grid(Theme.CardSize, Sprite.Under("icons").Skip(7).Take(12).Select(Card)));
        var empty = Ui.ScrollList().WhenEmpty("Support_Message");
        var widgets = Widgets();
        return Modal.Create<ModalWithClosePopup>(
            1410,
            820,
            _ =>
                [
                    Ui.Tabs(
                        Ui.Tab("Generic_Buy", cards, selected: true),
                        Ui.Tab("Settings_Title", widgets, "icons/settings").Named("settings").Containing(Ui.Alert()),
                        Ui.Tab(null, empty, "icons/box")
                    ),
                    Ui.Row(
                        Ui.Chip("icons/clock", Ui.Text().Saying("2h 14m")),
                        Ui.Spacer(),
                        Priced(Ui.PriceButton(key: "Generic_Buy", colour: Theme.Teal, small: true), Currency.Gems, 5)
                    ),
                    Ui.Pages(cards, widgets, empty),
                ]
        );
    }

    /// <summary>
    /// The position in the grid, 0 to 11, decides how a card looks, so that one page shows several
    /// states: card 2 has a badge, card 5 is selected and card 6 is priced in Threads.
    /// </summary>
    static ItemCard Card(Sprite sprite, int number)
    {
        // The square spreads the prices from 0 on card 0 through 140 on card 1 to 16940 on card
        // 11, which tries the button with both short and long numbers.
        var buy = Priced(
            Ui.PriceButton(small: true),
            number == 6 ? Currency.Threads : Currency.Coins,
            number * number * 140
        );
        var card = Ui.ItemCard(footer: buy)
            .Show(sprite, sprite.Name, number)
            .Containing(number == 2 ? Ui.Badge() : null);
        card.Selected = number == 5;
        return card;
    }

    static Flow Widgets()
    {
        var bar = Ui.Progress(Ui.Text().Saying("3/5"));
        // Set by hand to agree with the "3/5" written on the bar; neither follows the other here.
        bar.Value = 0.6f;
        return Ui.Column(
            Ui.Row(
                Ui.Accept(),
                Ui.Cancel(),
                Ui.VideoButton(),
                Ui.IconButton("icons/dice"),
                Ui.TileButton("icons/shop", "Generic_Buy", Theme.Coral)
                    .Containing(Ui.Badge(Ui.Text(size: 28).Saying("3")))
            ),
            Ui.CardRow(
                Ui.Framed(Ui.Icon("icons/gift", 80)),
                Ui.Column(Ui.Paragraph("Settings_CodeMessage").Aligned(Anchor.Left), bar).Spaced(8),
                Ui.Accept("Generic_Claim")
            ),
            Ui.Row(Ui.Field("Settings_CodeHint", 100), Ui.Slider(), Ui.Switch()),
            Ui.Row(
                Ui.PillTabs(
                    Ui.Tab("Generic_Yes", selected: true),
                    Ui.Tab("Generic_No"),
                    Ui.Tab(null, icon: "icons/hat")
                ),
                Ui.Well(Ui.Heading("Generic_New")),
                Ui.Card(Ui.Text("Generic_Back"))
            )
        );
    }

    /// <summary>
    /// Returns the button it was given, so that a price can be set inside a nested layout
    /// expression.
    /// </summary>
    static ThemedButton Priced(ThemedButton button, Currency currency, int amount)
    {
        button.Price.Setup(currency, amount);
        return button;
    }
}
