namespace Sprillholm;

/// <summary>The ground that the town stands on, and everything that grows there.</summary>
public static class Landscape
{
    /// <summary>Repeated pictures overlap by this much, so that no seam shows between them.</summary>
    public const float TileOverlap = 0.06f;

    public static SceneObject Create()
    {
        var file = Assets.Get<LandscapeFile>("Village/Landscape");
        return new SceneObject("Landscape").Containing([
            .. Enumerable.Range(-7, 16).Select(GroundTile),
            .. Plant(file.scenery),
            .. file.seasons.Select(Seasonal),
        ]);
    }

    static SpriteRenderer GroundTile(int index)
    {
        var tile = new SpriteRenderer("village/backdrop/ground") { Order = TownOrder.Ground };
        return tile.At(index * (tile.LocalBounds.Width - TileOverlap), 0);
    }

    static IEnumerable<SpriteRenderer> Plant(Dictionary<string, List<Vector2>> scenery) =>
        scenery.SelectMany(kind =>
            kind.Value.Select(
                (spot, index) =>
                {
                    var piece = new SpriteRenderer($"village/scenery/{kind.Key}")
                    {
                        Order = TownOrder.Scenery,
                        FlipX = index % 2 == 1,
                    };
                    piece.Object.Depth = spot.Y;
                    return piece.At(spot);
                }
            )
        );

    static TimeSpecificDecorationElement Seasonal(LandscapeFile.Season season)
    {
        // What the season brings stands on the street's front, where the HUD's buttons would hide it.
        var pieces = new SceneObject("Pieces").Containing(
            Plant(season.scenery).Select(piece => piece.With(new KeptClearOfHud()))
        );
        return new TimeSpecificDecorationElement(season.availableDuring, pieces).Containing(pieces);
    }
}
