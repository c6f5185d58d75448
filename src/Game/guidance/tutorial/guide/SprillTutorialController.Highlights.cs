namespace Sprillholm;

// What the steps guide the player with. Whatever the hand shows is also opened to the pointer.
public sealed partial class SprillTutorialController
{
    const float CharacterHeight = 1.8f;

    public required Panel fadeBackground;
    public required SceneObject highlightParent;
    public required TutorialShield shield;
    public required TutorialHand pointerHand;
    public required TutorialBox textBox;

    Action? undoHighlight;

    /// <summary>What the line being said talks about, such as the button that the step asks for next.</summary>
    public Spot? LineSubject { get; set; }

    /// <summary>Springs a button up from nothing, to draw the eye.</summary>
    public static void PopIn(ScenePart part)
    {
        Motion.StopAll(part);
        part.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutElastic).After(0.2f);
    }

    /// <param name="dimScreen">Lifts the button over a dimmer.</param>
    public void HighlightButton(ScenePart button, HandType pointerType, bool dimScreen)
    {
        var node = button.Object;
        var lower = dimScreen ? Lift(node) : null;
        Highlight(
            dimScreen,
            undo: () =>
            {
                Motion.StopAll(node);
                node.Scaled(1);
                lower?.Invoke();
            }
        );
        fadeBackground.TakesPointer = true;
        PopIn(node);
        ShowHand(node, pointerType);
    }

    /// <summary>The hand stays with its target as that moves, and waits while it is hidden.</summary>
    /// <param name="goal">Where a swipe ends; without one it rubs the target.</param>
    public void ShowHand(ScenePart target, HandType pointerType, ScenePart? goal = null)
    {
        pointerHand.ShowHand(pointerType, Spot.Of(target), goal is null ? null : Spot.Of(goal));
        Allow(target);
    }

    /// <summary>Lets the pointer through to something until the hand is next reset.</summary>
    public void Allow(ScenePart part) => shield.Open(Spot.Of(part));

    public void HighlightCharacter(SprillCharacterController character) =>
        HighlightFigure(
            character.Sorting,
            character.IgnorePostprocess,
            new(character.Object, new(-0.55f, 0, 1.1f, CharacterHeight))
        );

    public void HighlightPet(BigPetController petController) =>
        HighlightFigure(petController.Sorting, petController.IgnorePostprocess, Spot.Of(petController));

    /// <param name="pointerOffset">From the item's lower-left corner to the middle of its top.</param>
    public void HighlightDecoration(SprillDecorationItemController controller, Vector2 pointerOffset)
    {
        controller.SortOverUI(true);
        HighlightInWorld(
            new(controller.Object, new(0, 0, 2 * pointerOffset.X, pointerOffset.Y)),
            () => controller.SortOverUI(false)
        );
    }

    public void ResetHighlight()
    {
        undoHighlight?.Invoke();
        undoHighlight = null;
        fadeBackground.Hidden();
        ResetHand();
    }

    public void ResetHand()
    {
        pointerHand.Hide();
        shield.Shut();
    }

    public void ShowTutorialTextBox(string message, AnchorPresets anchor) => textBox.Show(message, anchor);

    public void HideTutorialTextBox() => textBox.Hide();

    void HighlightFigure(SortingGroup sorting, Action<bool> keepInColour, Spot spot)
    {
        sorting.SortingLayer = SprillLayers.overUISortingLayer;
        keepInColour(true);
        HighlightInWorld(
            spot,
            undo: () =>
            {
                sorting.SortingLayer = SprillLayers.charactersSortingLayer;
                keepInColour(false);
            }
        );
    }

    void HighlightInWorld(Spot spot, Action undo)
    {
        Highlight(dims: true, undo);
        fadeBackground.TakesPointer = false;
        pointerHand.ShowHand(HandType.Pointer, spot, silent: true);
        shield.Open(spot);
    }

    void Highlight(bool dims, Action undo)
    {
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Tutorial_HighlightElement");
        undoHighlight += undo;
        fadeBackground.Object.Active = dims;
        Motion.StopAll(fadeBackground);
        fadeBackground.Alpha = 0;
        fadeBackground.FadeTo(1, 0.25f);
    }

    /// <summary>Moves a widget over the dimmer, while its neighbours keep their places.</summary>
    /// <returns>What puts it back.</returns>
    Action Lift(SceneObject widget)
    {
        Motion.StopAll(widget);
        Layouts.RunNow();
        var (parent, index, offset, size) = (
            widget.Parent!,
            widget.SiblingIndex,
            widget.Rect.Offset,
            widget.Rect.SizeOffset
        );
        var layout = parent.Find<Layout>();
        layout?.Enabled = false;
        widget.MoveUnder(highlightParent, inPlace: true);
        return () =>
        {
            // The click that ends a highlight may have closed the button's screen for good.
            if (!parent.Exists())
            {
                widget.Destroy();
                return;
            }
            widget.MoveUnder(parent);
            (widget.SiblingIndex, widget.Rect.Offset, widget.Rect.SizeOffset) = (index, offset, size);
            layout?.Enabled = true;
        };
    }
}
