namespace Sprillholm;

/// <summary>Scrolls the three layers of the meadow, the path as fast as what lies on it and the rest ever slower.</summary>
public sealed class RunnerParallaxManager : RunnerComponent
{
    readonly (SpriteRenderer Layer, float Pace)[] layers =
    [
        (Strip("runner/far", -40).At(0, -0.6f), 0.06f),
        (Strip("runner/near", -30).At(0, -0.2f), 0.3f),
        (Strip("runner/ground", -20), 1),
    ];

    public RunnerParallaxManager() => this.Containing(layers.Select(entry => entry.Layer));

    protected override void OnUpdate()
    {
        if (!Runner.IsAdvancing)
            return;
        var distance = Runner.DifficultyManager.MoveSpeed * Frame.Delta;
        foreach (var (layer, pace) in layers)
            layer.TileOffset = new(Maths.Wrap(layer.TileOffset.X + distance * pace / layer.Sprite!.WorldSize.X, 1), 0);
    }

    static SpriteRenderer Strip(Sprite picture, int order) =>
        new(picture)
        {
            Order = order,
            Fit = SpriteFit.Tile,
            Size = picture.WorldSize with { X = RunnerScene.Edge * 2 },
        };
}
