/*
 * Shows a request's villager, title and short description, and reports to its RequestsBoard when
 * clicked. Setup must run before a click can be answered, as it supplies both the request and the
 * board.
 */
namespace Sprillholm;

/// <summary>One line in the list of open requests.</summary>
public sealed class RequestButton : Component
{
    readonly ExpeditionVillagerDisplay villagerPortraitImage = new ExpeditionVillagerDisplay().Sized(112, 112);
    readonly Label requestTitleLabel = Ui.Paragraph(size: 32).Aligned(Anchor.Left);
    readonly Label briefDescriptionLabel = Ui.Paragraph(size: 26).Coloured(Theme.SoftInk).Aligned(Anchor.Left);
    /// <summary>
    /// Built visible, which is why Setup ends by calling Unselect.
    /// </summary>
    readonly Panel selectedOverlay = new Panel(Theme.Sun, Theme.CardRadius).Pinned(Anchor.Centre).Stretched();
    readonly Picture completedOverlay = Ui.Icon("icons/done", 52).Pinned(Anchor.TopLeft, 22, -22);
    RequestsBoard requestsBoard = null!;

    public RequestButton() =>
        Ui.CardRow(
                selectedOverlay,
                Ui.Framed(villagerPortraitImage, 4),
                Ui.Column(requestTitleLabel, briefDescriptionLabel).Spaced(2),
                completedOverlay
            )
            .Spaced(16)
            .Padded(new(18))
            .Sized(0, 200)
            .With(this, new Button(Select) { PressedScale = 0.98f }.Answering());

    public OpenRequest Request { get; private set; } = null!;

    public void Setup(OpenRequest request, RequestsBoard board)
    {
        (Request, requestsBoard, Object.Name) = (request, board, request.Data.Id);
        villagerPortraitImage.Setup(request.Villager.Data);
        (requestTitleLabel.Text, briefDescriptionLabel.Text) = (
            request.Text("Title"),
            request.Text("ShortDescription")
        );
        // The mark is taken from the saved state at this moment, so a request completed later
        // needs another Setup to show it.
        completedOverlay.Object.Active = request.Saved.completed;
        Unselect();
    }

    public void Select()
    {
        // Lights up only this line. The others are not touched here, so the line selected before
        // has to be cleared through its own Unselect.
        selectedOverlay.Object.Active = true;
        requestsBoard.LoadRequestInfo(this);
    }

    public void Unselect() => selectedOverlay.Object.Active = false;
}
