/*
 * Builds a piece of furniture as a small tree: a root with the collider, below it the sorting
 * group at the foot, then the flipping part that carries both picture and seats. Create sizes the
 * collider in grid cells, adds a night view only for pictures that have a night version, and makes
 * one CharacterPivot per seat of the entry. It takes no cells in the zone; the controller's
 * SpawnToPosition or Drop does that later.
 */
namespace Sprillholm;

/// <summary>Builds the scene object of a piece of furniture from its catalogue entry.</summary>
public static class FurnitureTemplate
{
    public const int WallOrder = 0;
    public const int FloorOrder = 2;

    const int GrabbableLayer = 3;

    public static SprillDecorationItemController Create(SprillDecorationItemData data)
    {
        // ItemSize counts cells, so an item of 2 by 1 cells becomes 1.8 by 0.86 world units, with
        // its foot at (0.9, 0).
        var size = data.ItemSize * CellGrid.CellSize;
        var foot = new Vector2(size.X / 2, 0);
        var item = new SprillDecorationItemController(data)
        {
            sorting = new SortingGroup
            {
                SortingLayer = SprillLayers.placeableSortingLayer,
                Order = data.TileType == DecorationTileType.Wall ? WallOrder : FloorOrder,
            },
            flipable = new SceneObject("Flipable"),
            spriteRenderer = new SpriteRenderer(data.ItemSprite),
            Pivots = new SceneObject("Pivots"),
        };

        // Everything visible hangs from the middle of its foot, so that it flips, pops and bounces on the spot.
        item.Named(data.dataName)
            .With(new Collider(new Box(Vector2.Zero, size)))
            .OnLayer(GrabbableLayer)
            .Containing(
                item.sorting.At(foot)
                    .Containing(
                        item.flipable.Containing(
                            item.spriteRenderer.At(data.ItemSprite.Pivot * data.ItemSprite.WorldSize - foot),
                            item.Pivots.At(-foot)
                        )
                    )
            );
        if (NightView.HasNight(data.ItemSprite))
            item.spriteRenderer.Object.Add(new NightView()).Show(data.ItemSprite);

        foreach (var seat in data.seats)
        {
            // Pivots sits at minus the foot, which cancels the foot's offset, so seat positions
            // count from the item's lower-left corner while it is not flipped.
            var pivot = item.AddPivot(seat.pose);
            pivot.pivot.At(seat.position);
            pivot.specialEmotes = [.. seat.specialEmotes.Select(Assets.Find<EmoteData>)];
        }
        return item;
    }
}
