/*
 * Pairs a decoration with its goal and builds a hidden outline there, which PlacementStep shows
 * while it asks for the piece and hides once IsMetBy accepts the drop.
 */
namespace Sprillholm;

/// <summary>A piece of furniture, the cell that it must be put on, and the outline that shows where that is.</summary>
public sealed class DecorationTarget
{
    public readonly int decorationId;
    public readonly Int2 targetPosition;
    public readonly SceneObject decorationOutline;

    public DecorationTarget(int id, Int2 cell)
    {
        (decorationId, targetPosition) = (id, cell);
        // Item looks itself up by decorationId, so the fields must be set before this line. Half
        // of this size is added to the cell's position below, which moves a piece 2 units wide by
        // 1.
        var size = Item.DefaultBounds.size * CellGrid.CellSize;
        var ghost = new Picture(Item.ItemSprite);
        decorationOutline = Canvas
            .InWorld(SprillLayers.placeableSortingLayer, short.MinValue)
            .Named($"Outline{id}")
            .Sized(size.X * Sprite.UnitsPerWorldUnit, size.Y * Sprite.UnitsPerWorldUnit)
            .At(CellGrid.CellToWorld(cell) + size / 2)
            .With(
                new CanvasGroup { TakesPointer = false },
                HouseLooks.Looping(1.4f, t => ghost.Alpha = 0.4f + 0.15f * Maths.Wave(t))
            )
            .Containing(
                new Panel(Theme.Sun, 18) { Outline = Theme.Coral, OutlineWidth = 10 }.Stretched(),
                ghost.Stretched()
            )
            .Hidden()
            .Object;
    }

    public SprillDecorationItemData Item => (SprillDecorationItemData)TutorialScene.Decoration(decorationId);

    /// <summary>
    /// Both the id and the exact cell must match, so the right piece one cell off is refused.
    /// </summary>
    public bool IsMetBy(SprillDecorationItemController item) =>
        item.ItemData.id == decorationId && item.CurrentBounds.position == targetPosition;
}
