/*
 * Builds the hidden menu dialog that commands look up under the name in Choices. Create lays out a
 * title and a column for the answers, a blocker that takes the pointer and a short opening
 * animation. The dialog keeps factories for two colours of answer, which Option builds along with
 * a caption and a price tag.
 */
namespace Sprillholm;

/// <summary>Builds the column of answers that stands over the speech box.</summary>
static class MenuDialogTemplates
{
    public const string Choices = "Choices";

    const float Width = 680;

    [Resource($"{TarvelMenuAssetRecord.Folder}/{Choices}")]
    [Resource("Templates/MenuDialog")]
    static TarvelMenuDialog Create()
    {
        // These are functions, not finished buttons, so each call yields a new button. Their order
        // gives each colour its template index, so swapping them recolours menus that choose by
        // index.
        var menu = new TarvelMenuDialog { buttonTemplates = [() => Option(Theme.Teal), () => Option(Theme.Sun)] };
        // The offset lines up the right edges: half the speech box less half the column puts them
        // level, and 30 more insets the column. For a box 1000 wide that is 500 - 340 - 30 = 130.
        var column = Ui.Column(menu.title = Ui.Heading().Outlined().Hidden())
            .Named("Options")
            .Spaced(20)
            .Anchored(Anchor.Bottom, SayDialogTemplates.Width / 2 - Width / 2 - 30, SayDialogTemplates.Top + 30);
        menu.buttonGroup = column.Object;
        return menu.Hidden()
            .With(
                new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Answers },
                new Animator(
                    new AnimationState("open", 0.25f, t => column.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(t))))
                )
            )
            .Containing(
                new Widget { TakesPointer = true }
                    .Named("Blocker")
                    .Stretched(),
                column
            );
    }

    static MenuDialogButton Option(Colour colour)
    {
        var button = new MenuDialogButton
        {
            title = new Label("", 36).Named("Caption").Stretched(30, 6, 30, 8).Outlined(),
        };
        return button
            .Named("Option")
            .Sized(Width, Theme.ButtonHeight)
            .Answering()
            .Containing(new ButtonFace(colour).Stretched(), button.title, PriceTag());
    }

    /// <summary>
    /// Both labels start empty. The shadow has the same size as the price but is shifted by 4, so
    /// the two need the same text to look right.
    /// </summary>
    static Panel PriceTag() =>
        new Panel(Theme.Wood, 999)
            .Named("Ammount")
            .Pinned(Anchor.Right, 40)
            .Sized(150, Theme.SmallButtonHeight)
            .With(new CanvasGroup())
            .Containing(
                new Label("", Theme.TextSize).Named("priceShadow").Stretched(0, 4, 0, -4),
                new Label("", Theme.TextSize).Named("price").Stretched().Outlined()
            );
}
