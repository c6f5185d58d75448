/*
 * Moves the meadow by shifting the tile offsets of three strips that themselves stay in place.
 * Each frame in which the run advances, one distance is worked out from MoveSpeed, and the layers
 * take 6%, 30% and all of it.
 */
namespace Sprillholm;

/// <summary>Scrolls the three layers of the meadow, the path as fast as what lies on it and the rest ever slower.</summary>
public sealed class RunnerParallaxManager : RunnerComponent
{
    readonly SpriteRenderer background1 = Strip("runner/far", -40).At(0, -0.6f);
    readonly SpriteRenderer background2 = Strip("runner/near", -30).At(0, -0.2f);
    readonly SpriteRenderer floor = Strip("runner/ground", -20);

    public RunnerParallaxManager() => this.Containing(background1, background2, floor);

    protected override void OnUpdate()
    {
        if (!Runner.IsAdvancing)
            return;
        var distance = Runner.DifficultyManager.MoveSpeed * Frame.Delta;
        Scroll(background1, distance * 0.06f);
        Scroll(background2, distance * 0.3f);
        Scroll(floor, distance);
    }

    /// <summary>
    /// Turns a distance into a share of the picture's width: 5 units on a picture 20 wide add 0.25.
    /// Wrapping at 1 keeps the offset small, and the repeat hides the jump.
    /// </summary>
    static void Scroll(SpriteRenderer layer, float distance) =>
        layer.TileOffset = new(Maths.Wrap(layer.TileOffset.X + distance / layer.Sprite!.WorldSize.X, 1), 0);

    static SpriteRenderer Strip(Sprite picture, int order) =>
        new(picture)
        {
            Order = order,
            Fit = SpriteFit.Tile,
            Size = picture.WorldSize with { X = RunnerScene.Edge * 2 },
        };
}
