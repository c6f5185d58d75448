/*
 * Builds the board's object tree and keeps the parts that change with the selection. Create is the
 * way in, as the constructor is private: it makes the board, then lays out the request list beside
 * the details and adds the notice for an empty board. Details builds the right-hand side and
 * stores the objects that are later switched on and off. LoadRequests then chooses between list
 * and notice, and LoadRequestInfo fills the labels and pictures.
 */
namespace Sprillholm;

public sealed partial class RequestsBoard
{
    readonly Flow requestButtonsParent = Ui.Column().Named("Requests").Spaced(16).Aligned(Anchor.Top);
    readonly Label selectedRequest = Ui.Paragraph(size: Theme.HeadingSize).Named("RequestTitle").Aligned(Anchor.Left);
    readonly Label selectedVillager = Ui.Text(size: Theme.SmallSize).Outlined();
    readonly Label selectedRequestDescription = Ui.Paragraph(size: 30).Coloured(Theme.SoftInk).Aligned(Anchor.Left);
    readonly ExpeditionVillagerDisplay villagerDisplay = new ExpeditionVillagerDisplay().Sized(168, 168);
    readonly Picture detailsDisplay = Ui.Icon(size: 120);
    readonly ItemView rewardDisplay = new(130);
    readonly Label rewardLabel = Ui.Note().Coloured(Theme.Ink);
    readonly RequestStep requirementStep = new("Requirement");
    readonly RequestStep goalStep = new("Goal");
    /// <summary>
    /// These six objects are set by Create and Details rather than by the constructor. LoadRequests
    /// and LoadRequestInfo use them without a null check, so Create must have filled them first.
    /// </summary>
    SceneObject claimOverlay = null!;
    SceneObject cancelButton = null!;
    SceneObject helpButton = null!;
    SceneObject detailsContainer = null!;
    SceneObject requestsLayout = null!;
    SceneObject noRequestsOverlay = null!;

    public static RequestsBoard Create()
    {
        var board = new RequestsBoard();
        // Details runs while the row is being put together, so the four objects it stores are set
        // before Create returns.
        return board.Containing(
            board.requestsLayout = Ui.Row(board.requestButtonsParent.Sized(520, 0).Tall(), board.Details())
                .Stretched()
                .Object,
            board.noRequestsOverlay = Ui.Well(
                    Ui.Picture("noticeboard/stand", 340, 380),
                    Ui.Paragraph("Noticeboard_NoRequests").Coloured(Theme.SoftInk)
                )
                .Padded(new(300, 32))
                .Stretched()
                .Object
        );
    }

    Flow Details()
    {
        // The mask keeps the picture inside the card: LoadRequestInfo doubles the icon for an
        // expedition, from 120 to 240, which is wider than the 156 panel. The mask's radius is 4
        // less than the card's to go with its inset of 4, so change both together.
        detailsContainer = new Panel(Colour.White, Theme.CardRadius)
            .Sized(156, 156)
            .Containing(
                new Mask { Radius = Theme.CardRadius - 4 }
                    .Stretched(4)
                    .Containing(detailsDisplay)
            )
            .Object;
        helpButton = Ui.IconButton("icons/help", ShowHelp, size: 72).Named("Help").Object;
        // Shares its row with the claim button. LoadRequestInfo shows this one until the request
        // is completed and the other from then on.
        cancelButton = Ui.Button("Noticeboard_Decline", TryDeleteRequest, Theme.Coral, "icons/trash", small: true)
            .Named("Decline")
            .Object;
        claimOverlay = Ui.Button("Generic_Claim", ClaimReward, Theme.Leaf, "icons/gift")
            .Named("Claim")
            .With(new Idling { Pulse = 0.03f })
            .Object;
        return Ui.Well(
                Ui.Row(
                    Ui.Framed(villagerDisplay, 4).Containing(selectedVillager.Pinned(Anchor.Bottom, 0, 4)),
                    Ui.Column(selectedRequest, selectedRequestDescription).Spaced(6)
                ),
                Ui.Row(
                        Ui.Row(detailsContainer, Ui.Column(requirementStep, goalStep).Spaced(18)).Spaced(20),
                        Ui.Card(Ui.Note("Noticeboard_Reward"), rewardDisplay, rewardLabel)
                            .Named("Reward")
                            .Spaced(4)
                            .Padded(new(14))
                            .Sized(230, 280)
                    )
                    .Tall(),
                Ui.Row(
                        helpButton,
                        Ui.Button("Noticeboard_Talk", RetriggerDialogue, icon: "icons/chat", small: true).Named("Talk"),
                        Ui.Spacer(),
                        cancelButton,
                        claimOverlay
                    )
                    .Sized(0, Theme.ButtonHeight)
            )
            .Padded(new(32))
            .Tall();
    }
}
