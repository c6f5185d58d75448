/*
 * Builds the town's sign and keeps its label equal to the saved name. While enabled it listens to
 * TownNamePopup.OnNameUpdated, which is raised after the name is stored, so UpdateName can simply
 * read the game data. A click opens that popup unless a tutorial is running.
 */
namespace Sprillholm;

/// <summary>The sign that shows the town's name; a click renames the town.</summary>
public sealed class TownNameSign : Component, IClickHandler
{
    public Label nameDisplay = null!;

    public static TownNameSign Create()
    {
        var sign = new TownNameSign
        {
            nameDisplay = new Label("", 46)
            {
                Rich = false,
                MinSize = 22,
                LineHeight = 1,
            },
        };
        return sign.With(
                new SpriteRenderer("village/house/town-sign") { Order = TownOrder.Signs },
                new Collider(2.6f, 2.4f, 0, 1.2f)
            )
            .Containing(
                Canvas
                    .InWorld(SortingLayer.Default, TownOrder.Signs + 1)
                    .At(0, 1.54f)
                    .Containing(sign.nameDisplay.Sized(216, 84))
            );
    }

    public void UpdateName() => nameDisplay.Text = GameManager.Data.townName;

    public void OnClicked(PointerEvent pointer)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        var popup = Tarvel.PopUp.Require<TownNamePopup>(TownNamePopup.Name);
        // Both buttons merely take the popup away; saving happens in the popup's own
        // OnAcceptButton.
        popup._onAcceptButton = popup._onCloseButton = Tarvel.PopUp.PopNavigationItem;
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    protected override void OnEnabled() => TownNamePopup.OnNameUpdated += UpdateName;

    /// <summary>
    /// The event is static and outlives the sign, so without this a disabled sign would still be
    /// called.
    /// </summary>
    protected override void OnDisabled() => TownNamePopup.OnNameUpdated -= UpdateName;

    protected override void OnStarted()
    {
        // Checked at start: a sign hidden here stays hidden until other code activates it.
        Object.Active = TutorialManager.Finished(TutorialKeys.TownName);
        UpdateName();
    }
}
