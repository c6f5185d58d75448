/*
 * Create builds the popup in its affordable state but with no numbers, so SetGemsText has to run
 * before the player reads it. That call compares the purse with the price and picks one of two
 * states: the accept button, or the coral price with the way to the gem shop.
 */
namespace Sprillholm;

/// <summary>Asks whether to build a house for gems, or points to the gem shop when there are too few.</summary>
public sealed class BuildHousePopup : ModalWithClosePopup
{
    Label gemsCost1 = null!;
    Label gemsCost2 = null!;
    Button gemShopButton = null!;

    /// <summary>
    /// Exactly one of the two price labels is active afterwards. The left number is capped at the
    /// price: 30 gems against a cost of 50 shows 30/50 and the shop button, while 50 or 80 gems
    /// both show 50/50 and the accept button.
    /// </summary>
    public void SetGemsText(int cost)
    {
        var gems = GameManager.CurrencyManager.Gems;
        var enough = gems >= cost;
        gemShopButton.Object.Active = gemsCost1.Object.Active = !enough;
        _acceptButton!.Object.Active = gemsCost2.Object.Active = enough;
        (enough ? gemsCost2 : gemsCost1).Text = $"{Math.Min(gems, cost)}/{cost}";
    }

    public void OpenGemShop()
    {
        // The pop acts on the presented item, so it comes first, while that is still this popup.
        controller.PopPresentedNavigationItem();
        VillageSceneManagers.HUD.OpenGemShop();
    }

    [Resource("Popups/BuildHousePopup")]
    static BuildHousePopup Create() =>
        Modal.Create<BuildHousePopup>(
            900,
            popup =>
                [
                    Ui.Title("UnlockHouse_Title"),
                    Ui.Framed(Ui.Picture("ui/new-house", 560, 300), 4),
                    popup._message = Ui.Paragraph("UnlockHouse_Message"),
                    Ui.Row(
                            Ui.Icon("icons/gems"),
                            popup.gemsCost1 = Ui.Text(size: 48).Named("Cost").Outlined().Coloured(Theme.Coral).Hidden(),
                            popup.gemsCost2 = Ui.Text(size: 48).Named("Cost").Outlined()
                        )
                        .Spaced(12),
                    popup._acceptButton = Ui.Button("UnlockHouse_Build", null, Theme.Leaf, "icons/hammer")
                        .Named("Accept")
                        .With(new Shortcut(Key.Enter)),
                    popup.gemShopButton = Ui.Button("UnlockHouse_GetGems", popup.OpenGemShop, icon: "icons/shop")
                        .Named("GemShop")
                        .Hidden(),
                ]
        );
}
